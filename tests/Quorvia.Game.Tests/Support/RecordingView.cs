using System.Reflection;

namespace Quorvia.Game.Tests;

/// <summary>Stands in for any view interface and writes down what is asked of it.</summary>
public class RecordingView : DispatchProxy
{
    private List<ViewCall> _calls = [];

    /// <summary>One fake for each interface of the Views namespace, all writing to the same list.</summary>
    public static IEnumerable<object> ForEveryView(List<ViewCall> calls)
    {
        foreach (Type type in typeof(View).Assembly.GetExportedTypes())
        {
            if (!type.IsInterface || type.Namespace != typeof(View).Namespace)
                continue;
            var fake = (RecordingView)Create(type, typeof(RecordingView));
            fake._calls = calls;
            yield return fake;
        }
    }

    /// <summary>A text is answered with the arguments, so that a test can tell which one was asked for.</summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        _calls.Add(new ViewCall(targetMethod!.DeclaringType!, targetMethod.Name, args ?? []));
        Type result = targetMethod.ReturnType;
        if (result == typeof(string))
            return string.Join(',', args ?? []);
        return result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : null;
    }
}
