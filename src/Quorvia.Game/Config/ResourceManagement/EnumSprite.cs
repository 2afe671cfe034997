namespace Quorvia.Game.Config;

/// <summary>The icon of one enumeration value, if it has one.</summary>
public sealed record EnumSprite<T>(T key, Sprite? sprite)
    where T : struct, Enum;
