/*
 * Collects timed sounds section by section, then mixes them to a Tape. Play runs the players,
 * which call back into Note and Hit with beats counted from the start of the section; Place turns
 * these into seconds. Record comes last, as it sizes the tape from the beats played so far.
 */
namespace Quorvia.SoundMaker;

/// <summary>A piece in the making: sections played one after another, with a human looseness in time and touch.</summary>
/// <param name="swing">How late the off-beats fall, in beats.</param>
internal sealed class Score(int tempo, int beatsPerBar, double swing = 0)
{
    private const double LeadInSeconds = 0.6;
    private const double TailSeconds = 3;
    private const double LoosenessSeconds = 0.008;

    /// <summary>
    /// Seeded by the tempo, so a piece comes out the same each time; an added sound or reordered
    /// player shifts all later draws.
    /// </summary>
    private readonly Random _random = new(tempo);
    /// <summary>
    /// Repeated notes share one array, so a sound must not be changed once it is made.
    /// </summary>
    private readonly Dictionary<(Instrument, int, double), float[]> _notes = [];
    private readonly List<(double At, float[] Sound, double Gain, double Pan)> _sounds = [];
    private double _sectionStart;

    public int BeatsPerBar => beatsPerBar;

    private double SecondsPerBeat => 60.0 / tempo;

    public Score Play(Section section, params Player[] band)
    {
        foreach (Player player in band)
            player(this, section);
        // Moves on only after the whole band has played, and by the chords' bars, not the
        // melody's.
        _sectionStart += section.Chords.Length * beatsPerBar;
        return this;
    }

    public void Note(Instrument instrument, int note, double beat, double beats, double gain, double pan)
    {
        if (!_notes.TryGetValue((instrument, note, beats), out float[]? sound))
            _notes[(instrument, note, beats)] = sound = instrument(Signal.Hertz(note), beats * SecondsPerBeat);
        Place(sound, beat, gain, pan);
    }

    public void Hit(Func<Random, float[]> drum, double beat, double gain, double pan) => Place(drum(_random), beat, gain, pan);

    public Tape Record(double roomSeconds)
    {
        var tape = new Tape(LeadInSeconds + _sectionStart * SecondsPerBeat + TailSeconds);
        foreach (var (at, sound, gain, pan) in _sounds)
            tape.Add(at, sound, gain, pan);
        // Levelling comes last because the room and the fade both alter the peak and loudness it
        // measures.
        return tape.InRoom(roomSeconds, wet: 0.3).FadeOut(TailSeconds).Level(peak: 0.8, rms: 0.12);
    }

    private void Place(float[] sound, double beat, double gain, double pan)
    {
        bool offBeat = beat % 1 >= 0.5;
        // With tempo 88, swing 0.08 and a section starting at beat 16, beat 2.5 falls at 0.6 +
        // 18.58 * 60 / 88, about 13.27 s.
        double at = LeadInSeconds + (_sectionStart + beat + (offBeat ? swing : 0)) * SecondsPerBeat;
        double touch = (offBeat ? 0.85 : 1) * (0.9 + 0.2 * _random.NextDouble());
        _sounds.Add((at + LoosenessSeconds * _random.NextDouble(), sound, gain * touch, pan));
    }
}
