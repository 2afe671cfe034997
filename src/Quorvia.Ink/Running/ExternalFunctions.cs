/*
 * Keeps the host's delegates by name and calls them with converted values. Bind fills the table,
 * RequireAll checks it against the names the story declares, and Call expects a bound name.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Quorvia.Ink;

/// <summary>The functions that the program lends to a story.</summary>
internal sealed class ExternalFunctions(StoryCode code)
{
    private readonly Dictionary<string, (Delegate Function, bool LookaheadSafe)> _bindings = [];

    public void Bind(string name, Delegate function, bool lookaheadSafe)
    {
        if (!_bindings.TryAdd(name, (function, lookaheadSafe)))
            throw new StoryException($"The external function '{name}' is already bound.");
    }

    public bool IsBound(string name) => _bindings.ContainsKey(name);

    /// <summary>
    /// False for an unbound name too.
    /// </summary>
    public bool HasSideEffects(string name) => _bindings.TryGetValue(name, out var binding) && !binding.LookaheadSafe;

    public void RequireAll(bool allowFallbacks)
    {
        var missing = code.ExternalNames.Where(name => !IsBound(name)).ToList();
        // A top-level block of the same name can serve as the fallback.
        if (allowFallbacks)
            missing.RemoveAll(code.Root.NamedChildren.ContainsKey);
        if (missing.Count > 0)
            throw new StoryException($"No binding for the external function '{string.Join("', '", missing)}'.");
    }

    public object Call(string name, object[] arguments)
    {
        Delegate function = _bindings[name].Function;
        // Invoke's parameters are the ones a caller must supply; the target method may have a
        // hidden bound argument.
        ParameterInfo[] parameters = function.GetType().GetMethod(nameof(Action.Invoke))!.GetParameters();
        if (parameters.Length != arguments.Length)
            throw new StoryException($"'{name}' is called with {arguments.Length} arguments but bound with {parameters.Length}.");

        var converted = arguments.Zip(parameters, (value, parameter) => HostValue.FromInk(value, parameter.ParameterType));
        try
        {
            // A null result, as from a void function, becomes Value.Void.
            return function.DynamicInvoke([.. converted]) is { } result ? HostValue.ToInk(result) : Value.Void;
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } error)
        {
            // Rethrows the host's own exception with its stack trace kept; the throw below only
            // satisfies the compiler.
            ExceptionDispatchInfo.Throw(error);
            throw;
        }
    }
}
