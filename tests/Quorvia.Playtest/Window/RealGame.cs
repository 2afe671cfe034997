using System.Diagnostics;
using System.Text;

namespace Quorvia.Playtest;

/// <summary>One run of the real program on the present X display, with a data folder of the caller's.</summary>
internal sealed class RealGame : IDisposable
{
    public const string FirstFrameLine = "Drawing ";
    public const string ErrandVariable = "QUORVIA_ERRAND";

    private const string NotePrefix = "Noted: ";

    /// <summary>Only a hung program gets near this.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    private readonly Process _process = new();
    private readonly List<string> _log = [];
    private readonly Stopwatch _age = new();
    private readonly TaskCompletionSource<TimeSpan> _firstFrame = new();

    /// <param name="program">The game's executable or its .dll.</param>
    /// <param name="errand">Without one, the program runs with nothing of this project loaded into it.</param>
    public RealGame(string program, string dataHome, Errand? errand = null, string renderer = "")
    {
        ProcessStartInfo start = _process.StartInfo = program.EndsWith(".dll", StringComparison.Ordinal)
            ? new ProcessStartInfo("dotnet", [program])
            : new ProcessStartInfo(program);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.StandardOutputEncoding = start.StandardErrorEncoding = Encoding.UTF8;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["QUORVIA_RENDERER"] = renderer;
        if (errand is not null)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(RealGame).Assembly.Location;
            start.Environment[ErrandVariable] = errand.ToString();
        }

        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _age.Start();
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Called inside the program: hands a line to <see cref="AwaitEnd"/>.</summary>
    public static void Note(string line) => Log.Info(NotePrefix + line.ReplaceLineEndings(" "));

    /// <returns>How long after its start the program had presented a frame.</returns>
    public TimeSpan AwaitFirstFrame() => Task.WaitAny([_firstFrame.Task, _process.WaitForExitAsync()], Patience) == 0
        ? _firstFrame.Task.Result
        : throw Failure("drew nothing");

    /// <summary>Fails unless the program ends by itself, cleanly and without having logged an exception.</summary>
    /// <returns>What the errand has noted.</returns>
    public List<string> AwaitEnd()
    {
        if (!_process.WaitForExitAsync().Wait(Patience))
            throw Failure("hung");
        if (_process.ExitCode != 0)
            throw Failure($"ended with status {_process.ExitCode}");
        if (_log.Exists(line => line.Contains("Exception", StringComparison.Ordinal)))
            throw Failure("logged an exception");

        return [.. _log.Where(line => line.StartsWith(NotePrefix, StringComparison.Ordinal))
            .Select(line => line[NotePrefix.Length..])];
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is not { } line)
            return;

        if (line.StartsWith(FirstFrameLine, StringComparison.Ordinal))
            _firstFrame.TrySetResult(_age.Elapsed);
        lock (_log)
            _log.Add(line);
    }

    private InvalidOperationException Failure(string what)
    {
        lock (_log)
            return new InvalidOperationException($"The game {what}. Its log:\n{string.Join('\n', _log)}");
    }
}
