namespace Quorvia.Game.Core;

// Small questions and entries that many systems share.
public partial class Employee
{
    /// <summary>The true value, whatever the player knows of it.</summary>
    public int ValueOf(AbilityType ability) => abilityInfo[ability].realValue;

    /// <inheritdoc cref="ValueOf(AbilityType)"/>
    public int ValueOf(PersonalityType personality) => personalityInfo[personality].realValue;

    /// <summary>Whether any ability or trait is left for the player to find out.</summary>
    public bool HasSecrets() =>
        abilityInfo.Values.Any(ability => ability.level != KnowledgeLevel.Full)
        || personalityInfo.Values.Any(trait => trait.level != KnowledgeLevel.Full);

    /// <summary>Whether at least two abilities outdo the one that the department needs most.</summary>
    public bool IsInWrongDepartment()
    {
        int main = ValueOf(GetRequiredAbilities(department).main);
        return abilityInfo.Values.Count(ability => ability.realValue > main) >= 2;
    }

    public bool HasThought(ThoughtType type) => thoughts.Exists(thought => thought.type == type);

    public bool HasPromise(PromiseType type) => ActivePromises.Exists(promise => promise.Type == type);

    public void AddExperience(ExperienceType type, string content) => ExperienceLog.Add(new EmployeeExperience(type, content));

    public bool IsOnCooldown(EventType type) => eventCooldowns.TryGetValue(type, out GameDate end) && GameDate.Today < end;

    public void StartCooldown(EventType type, int months) => eventCooldowns[type] = GameDate.Today.AddMonths(months);
}
