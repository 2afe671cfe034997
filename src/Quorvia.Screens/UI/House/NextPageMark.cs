namespace Quorvia.Screens;

/// <summary>The bobbing triangle in the corner of a text box that asks for a click.</summary>
public sealed class NextPageMark : Image
{
    private const float IndicatorAnimDuration = 1;

    private readonly float _moveDistance;

    public NextPageMark(float size, float moveDistance) : base(Icon.SpriteOf("triangle_down"))
    {
        _moveDistance = moveDistance;
        (Size, Color, Anchor) = (new Vector2(size), Theme.GoldDeep, Anchor.BottomRight);
    }

    /// <summary>Starts again from its place of rest, or hides.</summary>
    public void Invite(bool isInviting)
    {
        this.KillTweens();
        (Active, Y) = (isInviting, 0);
        if (isInviting)
            this.MoveYTo(_moveDistance, IndicatorAnimDuration).Ease(Ease.InOutSine).Yoyo();
    }
}
