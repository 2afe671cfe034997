// Compiles every story under a folder to a .json beside it. A file that another one INCLUDEs is no story of its own.
import { createHash } from "node:crypto";
import fs from "node:fs";
import path from "node:path";
import { Compiler } from "inkjs/full";

/**
 * Dropping the byte order mark and carriage returns gives a text the same hash however it was
 * checked out.
 */
const read = (file) => fs.readFileSync(file, "utf8").replace(/^\uFEFF/, "").replaceAll("\r\n", "\n");
const hash = (text) => createHash("sha256").update(text).digest("hex");

function compile(file) {
    // The hashes travel inside the compiled story, so that writers of different stories never touch the same file.
    const sources = {};
    const problems = [];
    const included = [];
    // Names resolve against the main story's folder, even when an included file does the
    // including.
    const load = (name) => {
        const text = read(path.resolve(path.dirname(file), name));
        sources[name] = hash(text);
        return text;
    };
    const options = {
        sourceFilename: path.basename(file),
        errorHandler: (message) => problems.push(message),
        fileHandler: {
            ResolveInkFilename: (name) => name,
            LoadInkFileContents(name) {
                included.push(path.resolve(path.dirname(file), name));
                return load(name);
            },
        },
    };

    try {
        const story = JSON.parse(new Compiler(load(path.basename(file)), options).Compile().ToJson());
        // Because the hashes are part of the output, even an edit that leaves the story's
        // behaviour alone changes the .json.
        return { file, included, problems, json: JSON.stringify({ ...story, sources }) + "\n" };
    } catch (error) {
        // Collected messages say more than the exception that follows them, so its own message
        // serves only when there are none.
        return { file, included, problems: problems.length > 0 ? problems : [error.message] };
    }
}

function write({ file, problems, json }) {
    const name = path.relative(".", file);
    const target = file.replace(/\.ink$/, ".json");
    for (const problem of problems) console.error(`${name}: ${problem}`);
    if (!json) {
        // Setting the code instead of exiting lets the remaining stories be written. A failed
        // story's existing .json stays as it is.
        process.exitCode = 1;
    } else if (!fs.existsSync(target) || read(target) !== json) {
        fs.writeFileSync(target, json);
        console.log(`compiled ${name}`);
    }
}

const folder = process.argv[2];
const names = fs.existsSync(folder) ? fs.readdirSync(folder, { recursive: true }) : [];
const results = names.filter((name) => name.endsWith(".ink")).sort().map((name) => compile(path.resolve(folder, name)));
/**
 * Includes are known only after compiling, so everything is compiled before anything is written.
 * Results of included files are then dropped along with their problems, which may arise merely
 * from compiling them alone. A file that includes itself still counts as a story.
 */
const shared = new Set(results.flatMap(({ file, included }) => included.filter((other) => other !== file)));
results.filter(({ file }) => !shared.has(file)).forEach(write);
