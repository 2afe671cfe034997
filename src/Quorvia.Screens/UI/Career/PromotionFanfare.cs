/*
 * Play is the way in: it constructs the widget, which starts its own animations, and puts it on
 * the popup layer. Both a click on the scrim and the end of the rays' turn call Leave, which fades
 * the widget out and then destroys it, so callers have nothing to clean up.
 */
namespace Quorvia.Screens;

/// <summary>The moment of a promotion. It leaves by itself, or earlier on a click.</summary>
public sealed class PromotionFanfare : Widget
{
    private const float FadeDuration = 0.4f;
    private const float EntranceDuration = 0.7f;
    private const float Stay = 3;
    private const float RayTurn = 30;

    private PromotionFanfare(CareerLevel level)
    {
        var rays = new Image("Stages/Rays").At(Anchor.Center, y: -90);
        var emblem = new CareerEmblem(640).At(Anchor.Center);
        var confetti = new Confetti(Confetti.Storm);
        emblem.Show(level);
        Add(new Scrim(Leave) { Color = Theme.Navy, BottomColor = Theme.Night },
            rays,
            new Heading("恭喜晋升", 96, Theme.Cream).At(Anchor.Center, y: -560),
            emblem,
            new Label("新名片已经送去印了", TextSize.Large, Theme.Mist).At(Anchor.Center, y: 500),
            confetti);

        // Hidden at once so that the fade starts from nothing.
        CanvasGroupController.Set(this, false);
        CanvasGroupController.FadeIn(this, fadeDuration: FadeDuration);
        emblem.Scale = 0.4f;
        // OutBack carries the emblem slightly past full size before it settles at 1.
        emblem.ScaleTo(1, EntranceDuration).Ease(Ease.OutBack);
        // This turn is also the timer: Leave runs when it completes, so changing Stay alters both
        // the time on screen and the speed of the rays.
        rays.RotateTo(RayTurn, Stay).OnComplete(Leave);
        confetti.Burst();
    }

    public static void Play(CareerLevel level) => Layers.Instance[Layer.Popups].Add(new PromotionFanfare(level));

    private void Leave() => CanvasGroupController.FadeOut(this, Destroy, FadeDuration);
}
