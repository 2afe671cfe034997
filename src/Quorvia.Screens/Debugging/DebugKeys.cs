namespace Quorvia.Screens;

/// <summary>The keys of the debug aids. While a text field has focus they are only text.</summary>
public sealed class DebugKeys
{
    private readonly Dictionary<char, Action> _actions = [];

    public static DebugKeys Instance => Scene.Get<DebugKeys>();

    /// <param name="key">What the key types without Shift.</param>
    public void Bind(char key, Action action) => _actions.Add(key, action);

    public void Press(char key)
    {
        if (WidgetStage.Instance.Focus is null)
            _actions.GetValueOrDefault(key)?.Invoke();
    }
}
