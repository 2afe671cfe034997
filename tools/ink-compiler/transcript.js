// Plays a compiled story with inkjs. Transcript.cs in the runtime's tests does the same, call for call, with our runtime.
import { Story } from "inkjs/full";

const PLAYINGS = 3;
const MAX_TURNS = 8;

/**
 * Escaping line breaks keeps each entry on one line of the transcript.
 */
const tagged = (text, tags) => `[${text.replaceAll("\n", "\\n")}]` + (tags ?? []).map((tag) => ` #${tag}`).join("");

function bindExternals(story, log) {
    // Logs the call before computing its result, so the transcript shows when and with what values
    // the story called out.
    const noted = (name, result) => (...values) => {
        log.push(`call ${name}(${values.join(", ")})`);
        return result(...values);
    };
    story.allowExternalFunctionFallbacks = true;
    story.BindExternalFunction("note", noted("note", () => null));
    story.BindExternalFunction("lines", noted("lines", (text) => text.replaceAll("^", "\n")));
    story.BindExternalFunction("scale", noted("scale", (count, factor) => count * factor));
    story.BindExternalFunction("flip", noted("flip", (flag) => !flag));
    // The final true lets the engine call this one while looking ahead past a line's end; the
    // others keep the default, which forbids that.
    story.BindExternalFunction("peek", noted("peek", (count) => count + 1), true);
}

function play(json, playing, log) {
    const story = new Story(json);
    // Must precede the first Continue, so that random results repeat from run to run.
    story.state.storySeed = playing;
    bindExternals(story, log);

    for (let turn = 0; turn < MAX_TURNS; turn++) {
        while (story.canContinue) log.push(tagged(story.Continue(), story.currentTags));
        const choices = story.currentChoices;
        if (choices.length === 0) return;

        // Varies the path by playing and turn: playing 2 on its second turn, with three choices,
        // takes 2 * 2 % 3 = 1. Playing 0 always takes the first.
        const chosen = (playing * (turn + 1)) % choices.length;
        for (const choice of choices) log.push(`${choice.index === chosen ? ">" : "*"} ${tagged(choice.text, choice.tags)}`);
        story.ChooseChoiceIndex(chosen);
    }
}

export function transcript(json) {
    const log = [];
    for (let playing = 0; playing < PLAYINGS; playing++) {
        log.push(`== playing ${playing}`);
        try {
            play(json, playing, log);
        } catch {
            // Entries logged before the failure stay, and the next playing still runs. The error's
            // wording is left out.
            log.push("fault");
        }
    }
    return log.join("\n") + "\n";
}
