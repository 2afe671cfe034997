/*
 * Draws a sliding on/off control from one number, 0 for off and 1 for on, which a change of state
 * tweens and which sets the knob's place and both colours.
 */
namespace Quorvia.Screens;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Switch : Toggle
{
    private const float SlideDuration = 0.15f;
    private const float KnobInset = 7;

    private float _knob;

    public Switch(bool isOn = false, Action<bool>? onChanged = null) : base(isOn)
    {
        OnChanged = onChanged;
        Size = new Vector2(132, 88);
        _knob = isOn ? 1 : 0;
    }

    protected override void ShowState()
    {
        // Stops a slide still under way, so a quick second change starts from where the knob is
        // now and two tweens don't both write _knob.
        this.KillTweens(TweenChannel.Move);
        Tween.To(() => _knob, value => _knob = value, IsOn ? 1 : 0, SlideDuration).Unscaled().For(this, TweenChannel.Move);
    }

    protected override void Draw(Painter painter)
    {
        Rect track = LocalBox.Inset((0, Space.XS));
        float radius = track.Height / 2;
        // With a track 132 wide and 72 high, the centre runs from 36 to 96.
        var knob = new Vector2(float.Lerp(radius, track.Right - radius, _knob), track.Center.Y);
        painter.Fill(track, Color.Lerp(ButtonStyle.Grey.Face, Theme.Navy, _knob), Corners.Round);
        painter.Circle(knob, radius - KnobInset + (IsHovered ? 2 : 0), Color.Lerp(Theme.Paper, Theme.Gold, _knob));
    }
}
