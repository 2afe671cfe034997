using static Quorvia.SoundMaker.Signal;

namespace Quorvia.SoundMaker;

/// <summary>The unpitched sounds. No two strokes are alike, as each draws its own noise.</summary>
internal static class Percussion
{
    public static float[] Kick(Random random) => Drop(random.Next(105, 115), 50, 0.09);

    public static float[] Shaker(Random random) => Noise(random, 0.14, _ => 6500, 0.7, t => Rise(t, 0.015) * Decay(t, 0.028));

    public static float[] Brush(Random random) => Noise(random, 0.35, _ => 2600, 1.2, t => Rise(t, 0.008) * Decay(t, 0.06));

    public static float[] Rim(Random random) => Noise(random, 0.08, _ => 1500, 0.15, t => 2 * Rise(t, 0.001) * Decay(t, 0.012));

    public static float[] Cymbal(Random random) =>
        Noise(random, 2.4, t => 4500 + 2500 * Decay(t, 0.5), 0.9, t => Rise(t, 0.006) * Decay(t, 0.5));

    public static float[] Clap(Random random, double hertz) =>
        Noise(random, 0.07, _ => hertz, 0.5, t => Rise(t, 0.001) * Decay(t, 0.011));

    public static float[] Snare(Random random)
    {
        float[] head = Drop(240, 185, 0.03);
        float[] wires = Noise(random, 0.2, _ => 3000, 1.3, t => Rise(t, 0.001) * Decay(t, 0.045));
        return [.. wires.Zip(head, (wire, skin) => wire + 0.25f * skin)];
    }

    /// <summary>A tone whose pitch falls, or rises, quickly from one frequency to another while it dies away.</summary>
    public static float[] Drop(double from, double to, double ring)
    {
        double glide = ring / 3;
        return Sample(ring * 7, t =>
        {
            double cycles = to * t + (from - to) * glide * (1 - Decay(t, glide));
            return Math.Sin(Math.Tau * cycles) * Rise(t, 0.002) * Decay(t, ring);
        });
    }
}
