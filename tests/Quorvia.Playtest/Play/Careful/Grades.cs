namespace Quorvia.Playtest;

/// <summary>What an experienced player takes the words on the badges to mean, on the scale of 0 to 20.</summary>
internal static class Grades
{
    private static readonly string[] Letters = ["F", "E", "D", "C", "B", "B+", "A", "A+", "S", "S+"];

    /// <returns>Null while nothing is known.</returns>
    public static float? ValueOf(string badge) => badge switch
    {
        "极低" => 2,
        "平庸" => 3.5f,
        "低" => 5.5f,
        "良好" => 8,
        "中" => 10,
        "优秀" => 13,
        "高" => 14.5f,
        "精通" or "极高" => 18,
        _ => Array.IndexOf(Letters, badge) is var step and >= 0 ? 2 * step + 1.5f : null,
    };

    /// <summary>The main ability counts twice; where one of the two is unknown, the other stands for both.</summary>
    public static float? Profession(float? main, float? sub) => (2 * (main ?? sub) + (sub ?? main)) / 3;
}
