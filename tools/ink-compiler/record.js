// Writes what inkjs makes of every compiled story in a folder to a .txt beside it.
import fs from "node:fs";
import path from "node:path";
import { transcript } from "./transcript.js";

const folder = process.argv[2];
for (const name of fs.readdirSync(folder).filter((name) => name.endsWith(".json"))) {
    const file = path.join(folder, name);
    fs.writeFileSync(file.replace(/\.json$/, ".txt"), transcript(fs.readFileSync(file, "utf8")));
}
