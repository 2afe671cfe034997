/*
 * Adds a do-nothing proxy to the scene for each property type of View that no object there
 * implements.
 */
using System.Reflection;

namespace Quorvia.Playtest;

/// <summary>Stands in for a view that no screen of the scene implements.</summary>
public class SilentView : DispatchProxy
{
    public static void FillGaps(Scene scene)
    {
        List<object> present = Scene.All<object>();
        foreach (Type view in typeof(View).GetProperties().Select(property => property.PropertyType))
        {
            if (!present.Exists(view.IsInstanceOfType))
                scene.Add(Create(view, typeof(SilentView)));
        }
    }

    /// <summary>
    /// Void counts as a value type, but Activator can't create one, so it is excluded and falls
    /// through to null.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => targetMethod!.ReturnType switch
    {
        var type when type == typeof(string) => "",
        var type when type.IsValueType && type != typeof(void) => Activator.CreateInstance(type),
        _ => null,
    };
}
