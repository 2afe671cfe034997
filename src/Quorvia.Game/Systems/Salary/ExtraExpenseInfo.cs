namespace Quorvia.Game.Systems;

/// <summary>A one-off expense that counts against the salary cap until the year ends.</summary>
public sealed class ExtraExpenseInfo
{
    public ExtraExpenseType Type;
    /// <summary>The employee or department that caused it.</summary>
    public string SourceName = "";
    /// <summary>In 10,000 yuan, cut to one decimal.</summary>
    public float Value;

    public ExtraExpenseInfo()
    {
    }

    public ExtraExpenseInfo(ExtraExpenseType type, string sourceName, float value)
    {
        Type = type;
        SourceName = sourceName;
        Value = MathF.Truncate(value * 10) / 10;
    }

    public ExtraExpenseInfo(ExtraExpenseInfo source)
    {
        Type = source.Type;
        SourceName = source.SourceName;
        Value = source.Value;
    }
}
