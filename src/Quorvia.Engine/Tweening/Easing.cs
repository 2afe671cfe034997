namespace Quorvia.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is defined by its "in" form; the other two mirror it.</summary>
public static class Easing
{
    /// <summary>Makes a back ease swing ten percent past its goal.</summary>
    public const float DefaultOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        return ease switch
        {
            Ease.OutSine or Ease.OutQuad or Ease.OutCubic or Ease.OutExpo or Ease.OutBack => 1 - In(1 - t),
            Ease.InOutSine or Ease.InOutQuad or Ease.InOutCubic or Ease.InOutExpo or Ease.InOutBack =>
                t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
            _ => In(t),
        };

        float In(float x) => ease switch
        {
            Ease.InSine or Ease.OutSine or Ease.InOutSine => 1 - MathF.Cos(x * MathF.PI / 2),
            Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => x * x,
            Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => x * x * x,
            Ease.InExpo or Ease.OutExpo or Ease.InOutExpo => MathF.Pow(2, 10 * (x - 1)),
            Ease.InBack or Ease.OutBack or Ease.InOutBack => x * x * ((overshoot + 1) * x - overshoot),
            _ => x,
        };
    }
}
