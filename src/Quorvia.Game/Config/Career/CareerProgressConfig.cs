namespace Quorvia.Game.Config;

/// <summary>What moves the player's career, and by how much. Every source needs a row.</summary>
public sealed class CareerProgressConfig
{
    public List<CareerProgressData> progressEntries = [];

    public int GetProgressValue(CareerProgressSource source) => RowOf(source).progressValue;

    public string GetProgressDescription(CareerProgressSource source) => RowOf(source).description;

    private CareerProgressData RowOf(CareerProgressSource source) => progressEntries.First(row => row.sourceType == source);
}
