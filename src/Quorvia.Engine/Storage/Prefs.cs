using System.Globalization;

namespace Quorvia.Engine;

/// <summary>Stored settings. Changes reach the disk with <see cref="Save"/>.</summary>
public static class Prefs
{
    private static Dictionary<string, string?> Values => Runtime.Current.Settings.Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Values.Remove(key);

    /// <summary>Writes all settings; a failure of the disk reaches the caller.</summary>
    public static void Save() => Runtime.Current.Settings.Save();
}
