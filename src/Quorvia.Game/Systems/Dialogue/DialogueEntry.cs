namespace Quorvia.Game.Systems;

/// <summary>An interviewer's question with the answer of a candidate whose attribute has the given value.</summary>
public sealed record DialogueEntry
{
    public string ID { get; init; } = "";

    /// <summary>The part of the interview, such as "自我介绍" or "专业能力".</summary>
    public string Part { get; init; } = "";

    public string Stage { get; init; } = "";

    /// <summary>The department's name.</summary>
    public string Position { get; init; } = "";

    public string Attribute { get; init; } = "";

    public int Value { get; init; }

    public string InterviewerQuestion { get; init; } = "";

    public string CandidateAnswer { get; init; } = "";
}
