namespace Quorvia.Playtest;

/// <summary>Takes the pictures of one series, at the smallest size at which the game must read well.</summary>
public sealed class Camera(string folder, string series)
{
    public int PicturesTaken { get; private set; }

    public List<string> Flaws { get; } = [];

    /// <summary>Saves the running game's present frame as "series-state.png".</summary>
    public void Shoot(string state = "")
    {
        string name = $"{series}-{state}".TrimEnd('-');
        WidgetStage.Instance.SavePicture(Path.Combine(folder, name + ".png"), 540, 960);
        Flaws.AddRange(Proofreader.Flaws(WidgetStage.Instance).Select(flaw => $"{name}: {flaw}"));
        PicturesTaken++;
    }
}
