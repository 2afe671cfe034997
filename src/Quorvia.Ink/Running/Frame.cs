using System.Collections.Immutable;

namespace Quorvia.Ink;

/// <summary>One level of the call stack.</summary>
internal sealed class Frame(FrameKind kind)
{
    public FrameKind Kind => kind;

    /// <summary>The instruction that is due, or in a caller the call itself; null once the flow has stopped.</summary>
    public Position? Position { get; set; }

    /// <summary>Whether values go to the operand stack and not to the output.</summary>
    public bool InExpression { get; set; }

    /// <summary>Where a function's output begins, for as long as it has printed only white space.</summary>
    public int? SilentSince { get; set; }

    public ImmutableDictionary<string, object> Temporaries { get; set; } = [];

    public Frame Copy() => (Frame)MemberwiseClone();
}
