/*
 * Turns a potential into its set of four education chances, and checks on loading that each of the
 * three sets adds up to one.
 */
using System.Runtime.Serialization;

namespace Quorvia.Game.Config;

/// <summary>How likely each education is for each potential.</summary>
public sealed class EducationConfig
{
    public EducationProbabilities averageProbs = new();
    public EducationProbabilities goodProbs = new();
    public EducationProbabilities excellentProbs = new();

    public EducationProbabilities GetEducationProbabilities(Potential potential) =>
        potential.Pick(averageProbs, goodProbs, excellentProbs);

    [OnDeserialized]
    internal void OnLoaded(StreamingContext context)
    {
        // A failed check is logged and nothing more, so loading goes on with the sets as they are.
        if (averageProbs.IsValid && goodProbs.IsValid && excellentProbs.IsValid)
            Logger.Log("学历配置验证通过", LogLevel.Debug);
        else
            Logger.Log("学历配置验证错误", LogLevel.Error);
    }
}
