namespace Quorvia.SoundMaker;

/// <summary>Plays one note, held for the given time; the samples run on until it has died away.</summary>
internal delegate float[] Instrument(double hertz, double held);
