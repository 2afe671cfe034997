namespace Quorvia.Playtest;

/// <summary>Takes the pictures of one series, at the smallest size at which the game must read well.</summary>
public sealed class Camera(string folder, string series)
{
    public int PicturesTaken { get; private set; }

    /// <summary>Saves the running game's present frame as "series-state.png".</summary>
    public void Shoot(string state = "")
    {
        WidgetStage.Instance.SavePicture(Path.Combine(folder, $"{series}-{state}".TrimEnd('-') + ".png"), 540, 960);
        PicturesTaken++;
    }
}
