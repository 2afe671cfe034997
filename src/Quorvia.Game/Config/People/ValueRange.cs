namespace Quorvia.Game.Config;

/// <summary>The whole numbers from x to y, both included.</summary>
public struct ValueRange
{
    public int x;
    public int y;

    public readonly bool Contains(int value) => x <= value && value <= y;
}
