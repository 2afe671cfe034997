/*
 * Keeps the newest errors in a queue of rich-text entries and shows them joined in one scrolling
 * label. Once created, it listens to Log.Written whether or not it is visible, so errors from
 * before it was opened are there to read. isVisible mirrors what CanvasGroupController was last
 * told, and the toggle relies on the two staying in step.
 */
namespace Quorvia.Screens;

/// <summary>Lists the newest errors and exceptions. The key left of 1 opens it.</summary>
public sealed class DebugConsole : Box
{
    private const int maxLogCount = 50;
    private const int StackLinesShown = 5;

    private readonly Queue<string> logQueue = new();
    private readonly Label logText = new("", TextSize.Note, Color.White);
    private readonly ScrollView scrollRect = new() { ThumbColor = Color.Gray };
    private bool isVisible;

    public DebugConsole() : base(Color.Black)
    {
        scrollRect.Add(logText);
        Padding = Space.M;
        Add(new Column(Space.M)
        {
            new Row(Space.M)
            {
                new Label("错误日志", TextSize.Body, Theme.Gold).Bold().Grow(),
                new NavyButton("清空", ClearLogs).Size(200, 96),
                new NavyButton("关闭", HideConsole).Size(200, 96),
            },
            scrollRect.Grow(),
        });
    }

    public void ToggleConsole()
    {
        isVisible = !isVisible;
        CanvasGroupController.Set(this, isVisible);
        // The newest entry is at the bottom.
        if (isVisible)
            scrollRect.ScrollToBottom();
    }

    public void HideConsole()
    {
        isVisible = false;
        CanvasGroupController.Set(this, false);
    }

    public void ClearLogs()
    {
        // The queue has to be emptied too, or the next error would bring the old text back.
        logQueue.Clear();
        logText.Text = "";
    }

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;

        string color = type == LogType.Error ? "#FFFFFF" : "#FF5555";
        logQueue.Enqueue($"<color={color}>[{Time.Now:HH:mm:ss}] {logString}</color>\n{FormatStack(stackTrace)}");
        // Each call adds one entry, so dropping one is enough: the 51st error pushes out the
        // first.
        if (logQueue.Count > maxLogCount)
            logQueue.Dequeue();
        logText.Text = string.Join('\n', logQueue);
    }

    protected override void OnCreate()
    {
        HideConsole();
        Log.Written += HandleLog;
        // Bind throws if the key is already taken.
        DebugKeys.Instance.Bind('`', ToggleConsole);
    }

    /// <summary>
    /// The event belongs to the Log class and outlives the scene, which is assembled again for each
    /// game; a console left subscribed would be kept alive and go on collecting.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= HandleLog;

    private static string FormatStack(string stackTrace)
    {
        if (stackTrace.Length == 0)
            return "";

        // Splitting at both characters and dropping the empty pieces makes "\r\n" a single break,
        // so blank lines don't use up the five.
        IEnumerable<string> lines = stackTrace.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Take(StackLinesShown);
        return $"<size=80%><color=#AAAAAA>{string.Concat(lines.Select(line => line + '\n'))}</color></size>";
    }

    private void HandleLog(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Type);
}
