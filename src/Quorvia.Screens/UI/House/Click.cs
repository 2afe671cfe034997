namespace Quorvia.Screens;

/// <summary>Puts a button's sound before its action.</summary>
public static class Click
{
    /// <summary>For confirming, closing and opening.</summary>
    public static Action Big(Action action) => Sounding(SoundType.Button_Big, action);

    /// <summary>For tabs, pages and other small steps.</summary>
    public static Action Small(Action action) => Sounding(SoundType.Button_Small, action);

    private static Action Sounding(SoundType sound, Action action) => () =>
    {
        AudioManager.Instance.PlaySFX(sound);
        action();
    };
}
