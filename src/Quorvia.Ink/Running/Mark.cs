namespace Quorvia.Ink;

/// <summary>What stands in the output between its texts.</summary>
internal enum Mark
{
    Glue,
    BeginString,
    BeginTag,
    EndTag,
}
