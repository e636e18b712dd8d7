/*
 * Maps method names to delegates. AndroidDevice fills the table through chained On calls;
 * CallStatic then looks up the name, case-sensitively, and runs the body on the caller's thread.
 * An unknown name throws instead of returning null.
 */
using System.Globalization;
using Varokan.Game.Platform;

namespace Varokan.StandIns.Device;

/// <summary>One Java class of the stand-in device: a table of its static methods by name.</summary>
internal sealed class StandInClass(string name) : IAndroidClass
{
    private readonly Dictionary<string, Func<object?[], object?>> methods = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object?> fields = new(StringComparer.Ordinal);

    public string Name { get; } = name;

    public StandInClass On(string method, Func<object?[], object?> body)
    {
        // Registering a name again replaces its earlier body.
        methods[method] = body;
        return this;
    }

    /// <summary>
    /// Wraps a body without a result so that it yields null, which a typed call turns into default.
    /// </summary>
    public StandInClass On(string method, Action<object?[]> body) => On(method, args =>
    {
        body(args);
        return null;
    });

    public void CallStatic(string methodName, object?[] args) => Find(methodName)(args);

    public T? CallStatic<T>(string methodName, object?[] args)
    {
        object? result = Find(methodName)(args);
        if (result is null) return default;
        if (result is T typed) return typed;
        // Converts between types: an int 34 requested as long becomes 34L. Nullable targets are
        // unwrapped first because ChangeType cannot convert to them.
        return (T)Convert.ChangeType(result, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), CultureInfo.InvariantCulture);
    }

    public object? GetStatic(string fieldName) =>
        fields.TryGetValue(fieldName, out var value) ? value : throw new MissingFieldException(Name, fieldName);

    private Func<object?[], object?> Find(string methodName) =>
        methods.TryGetValue(methodName, out var body) ? body : throw new MissingMethodException(Name, methodName);
}
