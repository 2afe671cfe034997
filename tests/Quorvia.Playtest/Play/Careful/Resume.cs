/*
 * Turns the labelled texts of a resume card into a record; a card without a readable department or
 * stage throws at Value.
 */
namespace Quorvia.Playtest;

/// <summary>What a resume card says of a candidate.</summary>
internal sealed record Resume(string Name, Department Department, StageLevel Stage, float Asks, bool MeetsStandard)
{
    public static Resume Read(UIResumeCard card)
    {
        bool isLocal = card.TextAfter("所在地") == "本地";
        string experience = card.TextAfter("工作经历");
        // Having no experience (无) or only that of another industry fails the standard, as does
        // living elsewhere or a 专科 education.
        bool isRelevant = !experience.StartsWith('无') && !experience.Contains("其他行业");
        return new Resume(
            card.Texts[0],
            card.Word<Department>("部")!.Value,
            card.Word<StageLevel>("员工")!.Value,
            Asks: Dashboard.NumbersIn(card.TextAfter("期望年薪"))[0],
            MeetsStandard: isLocal && isRelevant && card.TextAfter("学历") != "专科");
    }
}
