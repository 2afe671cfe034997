namespace Quorvia.Screens;

/// <summary>The options of a conversation. They stand on the list's lower edge, and only one click at a time counts.</summary>
public sealed class OptionList : Column
{
    private const float ClickDelay = 0.1f;
    private const float RowGap = 20;

    /// <summary>How far the options may hang below the list: over the hair, but not the faces.</summary>
    private const float Overhang = 70;

    private readonly Action<int> _onChosen;
    private readonly List<UIOptionButton> _buttons = [];
    private Tween? _pendingClick;

    public OptionList(Action<int> onChosen) : base(RowGap, justify: Align.End) => _onChosen = onChosen;

    public IReadOnlyList<UIOptionButton> Buttons => _buttons;

    /// <summary>Where one column would cover the faces, the options stand in pairs.</summary>
    public void Show(IReadOnlyList<OptionInfo> options)
    {
        ClearOptions();
        bool inPairs = options.Count * (UIOptionButton.RowHeight + RowGap) - RowGap > MinHeight + Overhang;
        float textSize = inPairs ? TextSize.Note : TextSize.Body;
        _buttons.AddRange(options.Select((option, index) => new UIOptionButton(option, textSize, it => HandleClick(it, index))));
        Add(_buttons.Chunk(inPairs ? 2 : 1).Select(row => new Grid(row.Length, RowGap) { row }));
    }

    public void ClearOptions()
    {
        _pendingClick?.Kill();
        _buttons.Clear();
        DestroyChildren();
    }

    private void HandleClick(UIOptionButton button, int index)
    {
        if (_pendingClick is { IsActive: true })
            return;

        button.Flash();
        AudioManager.Instance.PlaySFX(SoundType.Button_Big);
        _pendingClick = Tween.Delay(ClickDelay, () => _onChosen(index)).For(this);
    }
}
