namespace Quorvia.Widgets;

/// <summary>A button that flips between on and off.</summary>
public class Toggle(bool isOn = false) : Button
{
    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowState();
        }
    } = isOn;

    /// <summary>Runs when the player flips the toggle.</summary>
    public Action<bool>? OnChanged { get; set; }

    protected virtual void ShowState() { }

    protected internal override void AnswerClick()
    {
        IsOn = !IsOn;
        OnChanged?.Invoke(IsOn);
        base.AnswerClick();
    }
}
