namespace Quorvia.Widgets;

/// <summary>What rows and columns share: children in a line, with the spare room dealt to those that grow.</summary>
public abstract class Flex(float gap, Align align, Align justify) : Box
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where children stand across the line, unless they have an anchor of their own.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = align;

    /// <summary>Where the children stand along the line when none of them grows; Stretch spreads them out.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); } = justify;

    private protected override bool CullsChildren => true;

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    /// <summary>Deals the room that the lengths leave to those who have a share in it.</summary>
    private protected static void ShareOut(float[] lengths, float[] shares, float room)
    {
        float allShares = shares.Sum();
        float spare = Math.Max(0, room - lengths.Sum());
        for (int i = 0; i < lengths.Length && allShares > 0; i++)
            lengths[i] += spare * shares[i] / allShares;
    }

    /// <summary>Where each child's slot starts along the line.</summary>
    private protected float[] Starts(float[] lengths, float room)
    {
        float spare = room - lengths.Sum() - GapsBetween(lengths.Length);
        float step = Gap + (Justify == Align.Stretch && lengths.Length > 1 ? Math.Max(0, spare) / (lengths.Length - 1) : 0);
        float[] starts = new float[lengths.Length];
        float next = Justify.Lead(spare);
        for (int i = 0; i < lengths.Length; i++)
        {
            starts[i] = next;
            next += lengths[i] + step;
        }
        return starts;
    }
}
