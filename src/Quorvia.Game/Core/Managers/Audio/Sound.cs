namespace Quorvia.Game.Core;

/// <summary>A clip, by its path for <see cref="Resources"/>, and how loud it is played.</summary>
public sealed record Sound(SoundType name, string clip, float volume = 1);
