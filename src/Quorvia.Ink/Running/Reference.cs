namespace Quorvia.Ink;

/// <summary>The address of a variable, as a 'ref' parameter holds it: a temporary of the frame at a depth, or a global.</summary>
internal sealed record Reference(string Name, int? Depth);
