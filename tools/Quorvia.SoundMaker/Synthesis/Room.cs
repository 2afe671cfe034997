/*
 * Adds echoes to a tape in place, one sample at a time. Each step reads the delay lines, mixes
 * them, writes them back with the dry input, and only then adds the echoes to the tape.
 */
namespace Quorvia.SoundMaker;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble on every pass.</summary>
internal sealed class Room(double ringSeconds)
{
    private const double Damping = 0.4;

    // Primes, so that no two echoes keep falling together.
    private static readonly int[] Lengths = [887, 1151, 1429, 1697, 2003, 2371, 2741, 3187];

    public void Apply(Tape tape, double wet)
    {
        double[][] lines = [.. Lengths.Select(length => new double[length])];
        // Gives each line a loss in proportion to its length, so that all fall to a thousandth in
        // ringSeconds.
        double[] kept = [.. Lengths.Select(length => Math.Pow(0.001, length / (ringSeconds * Signal.Rate)))];
        var echoes = new double[Lengths.Length];

        for (int i = 0; i < tape.Left.Length; i++)
        {
            // Reads what was stored one line length ago, before the loop below overwrites that
            // slot.
            for (int n = 0; n < lines.Length; n++)
                echoes[n] += (lines[n][i % Lengths[n]] * kept[n] - echoes[n]) * (1 - Damping);

            // Subtracting a quarter of the sum mixes the lines without changing their total
            // energy, so only the losses above make the sound die away.
            double shared = echoes.Sum() * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % Lengths[n]] = echoes[(n + 3) % lines.Length] - shared + (n % 2 == 0 ? tape.Left[i] : -tape.Right[i]);

            tape.Left[i] += (float)(wet * (echoes[0] - echoes[2] + echoes[5] - echoes[7]) / 2);
            tape.Right[i] += (float)(wet * (echoes[1] - echoes[3] + echoes[4] - echoes[6]) / 2);
        }
    }
}
