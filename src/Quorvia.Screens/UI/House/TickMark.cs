namespace Quorvia.Screens;

/// <summary>The round mark of something that can be chosen: empty, or gold with a tick.</summary>
public sealed class TickMark : Box
{
    private readonly Icon _tick = new Icon("check", 34, Theme.Wine).At(Anchor.Center);

    public TickMark() : base(Theme.Paper, Corners.Round)
    {
        Size = new Vector2(52);
        (BorderWidth, BlocksInput) = (4, false);
        Add(_tick);
        IsTicked = false;
    }

    public bool IsTicked
    {
        get => _tick.Active;
        set => (_tick.Active, Color, BorderColor) = value ? (true, Theme.Gold, Theme.Paper) : (false, Theme.Paper, Theme.Sand);
    }
}
