namespace Quorvia.Ink;

/// <summary>How a frame of the call stack was entered, which decides how it may be left.</summary>
internal enum FrameKind
{
    Story,
    Function,
    Tunnel,
}
