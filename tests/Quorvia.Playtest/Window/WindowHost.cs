using System.Diagnostics;
using System.Globalization;

namespace Quorvia.Playtest;

/// <summary>Plays the real program from within: it reads the widgets, but acts only through the X server's pointer.</summary>
internal sealed class WindowHost : HeadlessHost
{
    /// <summary>Sent after each pointer event. X keeps their order, so its arrival proves that of the event.</summary>
    private const char ReceiptKey = 'z';

    private readonly Lockstep _lockstep = Scene.Current.Add(new Lockstep());
    private string _window = "";
    private CanvasFit _fit;
    private int _receipts;

    private WindowHost() : base(Runtime.Current) => DebugKeys.Instance.Bind(ReceiptKey, () => _receipts++);

    /// <summary>The number of colours in the window, as the X server has it.</summary>
    public int ColoursShown => int.Parse(Tool("import", $"-window {_window} -depth 8 -format %k info:"));

    /// <summary>Plays on a thread of its own. A failure ends the program with status 1.</summary>
    public static void Start(Action<WindowHost> play)
    {
        var host = new WindowHost();
        new Thread(() => host.Run(play)) { IsBackground = true }.Start();
    }

    /// <summary>The program keeps its own clock here, so this takes as many of its frames as it needs.</summary>
    public override void Step(float seconds)
    {
        double end = Runtime.Clock.Unscaled + seconds - FrameSeconds / 2;
        do
            _lockstep.PassFrame();
        while (Runtime.Clock.Unscaled < end);
    }

    protected override void PointerMove(Vector2 point) => Send(point, "");

    protected override void PointerDown(Vector2 point) => Send(point, "mousedown 1");

    protected override void PointerUp(Vector2 point) => Send(point, "mouseup 1");

    private static string Tool(string name, string arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo(name, arguments) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new InvalidOperationException($"{name} {arguments} failed.");
    }

    private void Run(Action<WindowHost> play)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _lockstep.AwaitTurn();
        bool succeeded = Log.Guard(() =>
        {
            FindWindow();
            play(this);
        });
        if (!succeeded)
            Environment.Exit(1);
        _lockstep.Leave();
    }

    private void FindWindow()
    {
        _window = Tool("xdotool", $"search --sync --all --onlyvisible --pid {Environment.ProcessId} --name ^Quorvia$");
        Dictionary<string, int> geometry = Tool("xdotool", $"windowfocus --sync {_window} getwindowgeometry --shell {_window}")
            .Split('\n').Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        _fit = CanvasFit.Of(geometry["WIDTH"], geometry["HEIGHT"]);
    }

    private void Send(Vector2 point, string button)
    {
        Vector2 pixel = point * _fit.Scale + _fit.Offset;
        int awaited = _receipts + 1;
        Tool("xdotool", $"mousemove --window {_window} {pixel.X:0} {pixel.Y:0} {button} key --delay 0 {ReceiptKey}");
        while (_receipts < awaited)
            _lockstep.PassFrame();
    }
}
