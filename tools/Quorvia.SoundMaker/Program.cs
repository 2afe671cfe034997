/*
 * Records every listed piece and effect and writes each to an Ogg file under the given folder.
 */
using Quorvia.SoundMaker;

if (args is not [string folder])
{
    Console.Error.WriteLine("Usage: Quorvia.SoundMaker FOLDER (writes every piece of music and every effect; needs oggenc)");
    return 2;
}

(string Name, Func<Tape> Record)[] recordings =
[
    ("music/morning-desk", MorningDesk.Record),
    ("music/tea-break", TeaBreak.Record),
    ("music/lights-still-on", LightsStillOn.Record),
    ("music/friday-afternoon", FridayAfternoon.Record),
    ("music/award-night", AwardNight.Record),
    .. Effects.All.Select(effect => ("effects/" + effect.Name, effect.Record)),
];

// Recordings run in parallel, so report lines come in order of finishing. A failure surfaces as an
// AggregateException, and 0 is not returned.
Parallel.ForEach(recordings, recording =>
{
    Tape tape = recording.Record();
    OggFile.Write(Path.Combine(folder, recording.Name + ".ogg"), tape);
    Console.WriteLine($"{recording.Name,-28} {tape.Seconds,7:0.00} s   peak {tape.Peak:0.00}   rms {tape.Rms:0.000}");
});
return 0;
