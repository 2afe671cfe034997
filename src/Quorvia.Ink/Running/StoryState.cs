using System.Collections.Immutable;

namespace Quorvia.Ink;

/// <summary>All that playing changes. Its tables are immutable, which keeps the copy made at each line's end cheap.</summary>
internal sealed class StoryState(Dice dice)
{
    private ImmutableStack<object> _operands = [];

    public List<Frame> Frames { get; set; } = [new Frame(FrameKind.Story)];

    public Frame Frame => Frames[^1];

    public Output Output { get; set; } = new();

    public ImmutableDictionary<string, object> Globals { get; set; } = [];

    public Visits Visits { get; set; } = Visits.None;

    public ImmutableList<Offer> Offers { get; set; } = [];

    public Dice Dice { get; set; } = dice;

    public int Turn { get; set; }

    /// <summary>The instruction that ran last.</summary>
    public Position? Previous { get; set; }

    /// <summary>Whether the flow has met a DONE or an END, as opposed to running out of content.</summary>
    public bool StoppedOnPurpose { get; set; }

    public bool CanContinue => Frame.Position is not null;

    public Position? Place => Frame.Position ?? Previous;

    public IEnumerable<Offer> VisibleOffers => Offers.Where(offer => !offer.IsFallback);

    public object? TopOperand => _operands.IsEmpty ? null : _operands.Peek();

    public static List<Frame> CopyOf(IEnumerable<Frame> frames) => [.. frames.Select(frame => frame.Copy())];

    public void Push(object value) => _operands = _operands.Push(value);

    public object Pop()
    {
        object value = TopOperand ?? throw new StoryException("An instruction lacks its operand.");
        _operands = _operands.Pop();
        return value;
    }

    public void End()
    {
        Frames = [new Frame(FrameKind.Story)];
        Offers = [];
        StoppedOnPurpose = true;
    }

    public StoryState Copy()
    {
        var copy = (StoryState)MemberwiseClone();
        copy.Frames = CopyOf(Frames);
        copy.Output = Output.Copy();
        return copy;
    }
}
