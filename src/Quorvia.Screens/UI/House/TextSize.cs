namespace Quorvia.Screens;

/// <summary>Type sizes. Nothing is set smaller than <see cref="Tiny"/>.</summary>
public static class TextSize
{
    public const float Tiny = 24;
    public const float Small = 28;
    public const float Note = 32;
    public const float Body = 36;
    public const float Large = 40;
    public const float Title = 52;
    public const float Display = 72;
}
