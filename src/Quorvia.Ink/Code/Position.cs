namespace Quorvia.Ink;

/// <summary>A place in the story: one instruction of a block, or the block's threshold.</summary>
internal readonly record struct Position(Block Block, int Index)
{
    private const int Threshold = -1;

    public bool IsBeforeBlock => Index == Threshold || Block.Instructions.Count == 0;

    public Instruction? Instruction => IsBeforeBlock ? null : Block.Instructions[Index];

    /// <summary>The block that is entered from here, if any.</summary>
    public Block? NestedBlock => IsBeforeBlock ? Block : (Instruction as Instruction.Nested)?.Block;

    /// <summary>This place, or the block's first instruction when it is the threshold.</summary>
    public Position Inside => Index == Threshold ? this with { Index = 0 } : this;

    public static Position Before(Block block) => new(block, Threshold);

    /// <summary>The place that follows, or null at the end of a side branch or of the story.</summary>
    public Position? Next()
    {
        (Block block, int index) = (Block, Index + 1);
        while (index >= block.Instructions.Count)
        {
            if (block.Parent is null || block.Index < 0)
                return null;
            (block, index) = (block.Parent, block.Index + 1);
        }

        return new Position(block, index);
    }

    public override string ToString() => Index == Threshold ? Block.Path : Block.PathOf($"{Index}");
}
