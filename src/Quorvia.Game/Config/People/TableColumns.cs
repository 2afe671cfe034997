namespace Quorvia.Game.Config;

/// <summary>Chooses among the three columns of a table that is laid out by stage or by potential.</summary>
public static class TableColumns
{
    public static T Pick<T>(this StageLevel stage, T newbie, T mature, T veteran) => stage switch
    {
        StageLevel.老手 => veteran,
        StageLevel.成熟 => mature,
        _ => newbie,
    };

    public static T Pick<T>(this Potential potential, T average, T good, T excellent) => potential switch
    {
        Potential.Excellent => excellent,
        Potential.Good => good,
        _ => average,
    };
}
