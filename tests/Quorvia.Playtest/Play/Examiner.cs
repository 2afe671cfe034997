using System.Text.RegularExpressions;

namespace Quorvia.Playtest;

/// <summary>Watches the log and the screens for exceptions and missing content, and prints each once.</summary>
internal sealed partial class Examiner : IDisposable
{
    /// <summary>The rules log these as errors, though ordinary play brings them about.</summary>
    private static readonly string[] OrdinaryErrors =
    [
        "状态上升错误", "状态下降错误", "没有激活的负面事件", "本月没有可触发的随机事件", "事件权重抽取算法错误", "员工人数为零",
        "同部门员工为空", "不在部门列表里",
    ];

    private static readonly string[] SignsOfMissingContent =
    [
        "找不到Key", "找不到图片", "Sound not found", "头像资源", "ink文件无法加载", "获取引导文案错误",
        "未找到匹配的对话", "不足所需的", "匹配的故事", "的故事库", "文本库为空", "文本库将为空",
    ];

    private readonly PlayReport _report;
    private readonly TextWriter _output;
    private readonly HashSet<string> _printed = [];
    private readonly HashSet<Type> _drawnScreens = [];

    public Examiner(PlayReport report, TextWriter output)
    {
        (_report, _output) = (report, output);
        Log.Written += Judge;
    }

    public void Examine(Widget screen)
    {
        // Drawing is slow, so each kind of screen is drawn once. Asking for an image's size is enough to load its sprite.
        if (_drawnScreens.Add(screen.GetType()))
            WidgetStage.Instance.Picture(108, 192).Dispose();

        foreach (Widget widget in screen.ShownSubtree())
        {
            if (widget is Image image)
                _ = image.NativeSize;
            else if (widget is TextBlock text && Placeholder().IsMatch(text.PlainText) && Print("missing", text.PlainText))
                _report.MissingContent++;
        }
    }

    public void Dispose() => Log.Written -= Judge;

    [GeneratedRegex(@"\{[A-Za-z_0-9]+\}|\[[A-Za-z][A-Za-z_0-9: ]+\]")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"^\[[0-9:]+\] ")]
    private static partial Regex TimeStamp();

    private void Judge(LogEntry entry)
    {
        if (entry.Type == LogType.Info)
            return;

        string message = TimeStamp().Replace(entry.Message, "");
        if (entry.Type == LogType.Exception)
        {
            _report.Exceptions++;
            Print("exception", $"{message}\n{entry.StackTrace}");
        }
        else if (SignsOfMissingContent.Any(message.Contains))
        {
            _report.MissingContent++;
            Print("missing", message);
        }
        else if (entry.Type == LogType.Error && !OrdinaryErrors.Any(message.Contains))
        {
            _report.Errors++;
            Print("error", message);
        }
    }

    /// <returns>Whether the finding is new.</returns>
    private bool Print(string kind, string finding)
    {
        bool isNew = _printed.Add(finding);
        if (isNew)
            _output.WriteLine($"{kind} in month {_report.Months + 1}: {finding}");
        return isNew;
    }
}
