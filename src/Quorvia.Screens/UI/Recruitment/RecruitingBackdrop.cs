/*
 * Paints three concentric translucent circles over a navy box, largest first, so the light builds
 * up towards the centre where they overlap; Clip holds it inside the box.
 */
namespace Quorvia.Screens;

/// <summary>The pool of lamplight in which resumes arrive.</summary>
public sealed class RecruitingBackdrop : Box
{
    private static readonly float[] GlowRadii = [760, 620, 480];

    public RecruitingBackdrop() : base(Theme.Navy) => Clip = true;

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        foreach (float radius in GlowRadii)
            painter.Circle(LocalBox.Center, radius, Theme.NavyLight.WithAlpha(0.35f));
    }
}
