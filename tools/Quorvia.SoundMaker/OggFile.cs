/*
 * Pipes a tape to oggenc as interleaved 16-bit stereo samples and waits for the file.
 */
using System.Diagnostics;

namespace Quorvia.SoundMaker;

/// <summary>Encodes a tape with <c>oggenc</c>.</summary>
internal static class OggFile
{
    public static void Write(string path, Tape tape)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // A fixed serial number makes the same tape give the same file.
        string[] arguments = ["--quiet", "--raw", $"--raw-rate={Signal.Rate}", "--quality=3", "--serial=1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        // Disposing the writer flushes it and closes the pipe, which tells oggenc that the input
        // has ended; waiting before that would hang.
        using (var input = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            foreach (var (left, right) in tape.Left.Zip(tape.Right))
            {
                // Samples must lie within -1 to 1 to fit a short: 0.8 becomes 26213.
                input.Write((short)(left * short.MaxValue));
                input.Write((short)(right * short.MaxValue));
            }
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
