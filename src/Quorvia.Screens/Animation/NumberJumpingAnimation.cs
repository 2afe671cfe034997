/*
 * Counts on a text block by a tween that calls Show with whole numbers. Show writes and punches
 * when the number changes, while ShowAtRest sets the exact first and last values without a punch.
 */
namespace Quorvia.Screens;

/// <summary>Counts a number up or down, with a small punch on every change.</summary>
public static class NumberJumpingAnimation
{
    private const float PunchAmount = 0.3f;
    private const float PunchDuration = 0.1f;

    public static Tween Play(
        TextBlock textObj, int startVal, int endVal, float duration, Action? onComplete = null, Ease easeType = Ease.OutQuad)
    {
        int shown = startVal;
        textObj.KillTweens(TweenChannel.Scale);
        ShowAtRest(startVal);
        return Tween.Count(() => startVal, Show, endVal, duration)
            .Ease(easeType)
            .For(textObj, TweenChannel.Text)
            .OnComplete(() => ShowAtRest(endVal))
            .OnComplete(onComplete);

        void Show(int value)
        {
            // A slow count reports the same number on many frames; without this check each would
            // restart the punch.
            if (value == shown)
                return;
            shown = value;
            textObj.Text = value.ToString();
            textObj.Punch(PunchAmount, PunchDuration);
        }

        void ShowAtRest(int value)
        {
            // The punch goes first, or it could overwrite the scale set below.
            textObj.KillTweens(TweenChannel.Punch);
            textObj.Text = value.ToString();
            textObj.Scale = 1;
        }
    }
}
