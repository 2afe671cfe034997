namespace Quorvia.Game.Core;

/// <summary>Something on an employee's mind, which moves the mood a little less every month.</summary>
public class Thought
{
    private const float MonthlyDecay = 0.75f;
    private const int AverageWillpower = 10;
    private const int PercentPerWillpower = 5;

    public ThoughtType type;
    public string description = "";
    public int baseImpact;
    public int maxDuration;
    /// <summary>The age in months.</summary>
    public int currentDuration;

    public Thought()
    {
    }

    public Thought(ThoughtType type, string desc, int impact, int duration)
    {
        this.type = type;
        description = desc;
        baseImpact = impact;
        maxDuration = duration;
    }

    public Thought(Thought source)
        : this(source.type, source.description, source.baseImpact, source.maxDuration)
    {
        currentDuration = source.currentDuration;
    }

    public static Thought? Create(ThoughtType type)
    {
        if (ConfigManager.Thought.GetInfo(type) is { } info)
            return new Thought(type, DrawText(type), info.baseImpact, info.duration);

        Logger.Log($"在ThoughtConfig中找不到类型为 {type} 的配置！", LogLevel.Error);
        return null;
    }

    /// <summary>A thought with numbers of its own. Without a description it takes one of the type's texts.</summary>
    public static Thought? Create(ThoughtType type, string? desc, int impact, int duration)
    {
        if (!string.IsNullOrEmpty(desc))
            return new Thought(type, desc, impact, duration);
        if (ConfigManager.Thought.GetInfo(type) is not null)
            return new Thought(type, DrawText(type), impact, duration);

        Logger.Log($"在ThoughtConfig中找不到类型为 {type} 的配置，且未提供描述，无法创建想法！", LogLevel.Error);
        return null;
    }

    public float GetCurrentImpact(Employee owner)
    {
        float impact = MathF.Pow(MonthlyDecay, currentDuration) * baseImpact;
        if (impact >= 0)
            return impact;

        // The strong-willed shrug off bad news, but enjoy good news no less.
        int willpower = owner.ValueOf(PersonalityType.意志);
        return impact * Math.Clamp((100 - PercentPerWillpower * (willpower - AverageWillpower)) / 100f, 0, 2);
    }

    private static string DrawText(ThoughtType type) => MoodSystem.Instance.GetRandomText($"Mood_{type}");
}
