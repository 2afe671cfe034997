namespace Quorvia.Playtest;

/// <summary>Marks a public static method that takes a <see cref="Camera"/>, plays to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute : Attribute;
