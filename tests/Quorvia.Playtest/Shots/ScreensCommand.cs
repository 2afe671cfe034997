/*
 * Finds the marked methods by reflection, runs those that match the filter, each with its own
 * camera, and turns the outcome into an exit code. Exceptions and the camera's flaws both count as
 * failures, but neither stops the series that follow.
 */
using System.Reflection;
using System.Text.Json;

namespace Quorvia.Playtest;

/// <summary>Runs the <see cref="ShotsAttribute"/> methods: <c>EmployeeList</c> makes the series "employee-list".</summary>
internal static class ScreensCommand
{
    public static int Run(string folder, string filter)
    {
        Directory.CreateDirectory(folder);
        int pictures = 0, failures = 0;
        foreach (MethodInfo method in AllSeries().Where(method => Matches(method, filter)))
        {
            var camera = new Camera(folder, NameOf(method));
            try
            {
                // A method with the wrong signature throws here, inside the try, and so fails only
                // its own series.
                method.CreateDelegate<Action<Camera>>()(camera);
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{NameOf(method)}: {exception}");
                failures++;
            }

            camera.Flaws.ForEach(Console.Error.WriteLine);
            failures += camera.Flaws.Count;
            pictures += camera.PicturesTaken;
        }

        Console.WriteLine($"{pictures} pictures in {folder}");
        // A filter that matches nothing takes no pictures and so returns 1.
        return failures == 0 && pictures > 0 ? 0 : 1;
    }

    private static IEnumerable<MethodInfo> AllSeries() => typeof(ScreensCommand).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods())
        .Where(method => method.IsDefined(typeof(ShotsAttribute)));

    /// <summary>
    /// The text searched looks like "StartUpShots AdBreak ad-break", so a class name selects all of
    /// its series.
    /// </summary>
    private static bool Matches(MethodInfo method, string filter) =>
        $"{method.DeclaringType!.Name} {method.Name} {NameOf(method)}".Contains(filter, StringComparison.OrdinalIgnoreCase);

    private static string NameOf(MethodInfo method) => JsonNamingPolicy.KebabCaseLower.ConvertName(method.Name);
}
