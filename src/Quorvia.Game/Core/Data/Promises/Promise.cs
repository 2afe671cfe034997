using Newtonsoft.Json;

namespace Quorvia.Game.Core;

/// <summary>Something promised to an employee and not yet kept or broken.</summary>
public class Promise
{
    public string ID = "";
    public PromiseType Type;
    public GameDate CreationDate;
    public GameDate ExpiredDate;
    public bool FromNegativeEvent;
    /// <summary>Neither saved nor copied: the copy of the employee binds it again.</summary>
    [JsonIgnore]
    public Func<Employee, bool>? CheckCondition;
    public int? RelatedData;

    public Promise()
    {
    }

    public Promise(
        PromiseType type,
        bool fromNegativeEvent,
        Func<Employee, bool>? checkCondition,
        int? expiration = null,
        int? relatedData = null)
    {
        ID = Rng.NewGuid().ToString();
        Type = type;
        CreationDate = GameDate.Today;
        ExpiredDate = CreationDate.AddMonths(expiration ?? GetInfo()!.expiration);
        FromNegativeEvent = fromNegativeEvent;
        CheckCondition = checkCondition;
        RelatedData = relatedData;
    }

    public Promise(Promise source)
    {
        ID = source.ID;
        Type = source.Type;
        CreationDate = source.CreationDate;
        ExpiredDate = source.ExpiredDate;
        FromNegativeEvent = source.FromNegativeEvent;
        RelatedData = source.RelatedData;
    }

    public PromiseInfo? GetInfo() => ConfigManager.Promise.GetPromiseInfo(Type);

    public int GetPromiseDuration() => GameDate.MonthsSince(CreationDate);

    /// <summary>Months until it falls due; negative once it is overdue.</summary>
    public int GetTimeLeft() => GameDate.MonthsUntil(ExpiredDate);
}
