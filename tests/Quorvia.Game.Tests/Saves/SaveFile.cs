using Newtonsoft.Json.Linq;

namespace Quorvia.Game.Tests;

/// <summary>Tampers with the save in slot 1.</summary>
internal static class SaveFile
{
    public const string FirstEmployee = "employeeData.activeEmployees.$values[0]";

    /// <summary>Replaces the value at a path by a piece of JSON, and starts the program again.</summary>
    public static void RelaunchWith(this TestCompany company, string path, string json)
    {
        var document = JObject.Parse(company.SavedText());
        document.SelectToken(path, errorWhenNoMatch: true)!.Replace(new JRaw(json));
        File.WriteAllText(company.SlotFile(1), document.ToString());
        company.Launch().FinishStartup();
    }

    public static string KeptAside(this TestCompany company, int number = 1) =>
        Path.Combine(company.DataFolder, $"savegame_1.unreadable-{number}.json");

    public static string Text(this NotificationType type) => ConfigManager.Notification.GetMessage(type)!;
}
