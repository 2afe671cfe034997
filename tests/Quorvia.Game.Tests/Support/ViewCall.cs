namespace Quorvia.Game.Tests;

/// <summary>One call that the rules made to a view.</summary>
public sealed record ViewCall(Type View, string Method, object?[] Args);
