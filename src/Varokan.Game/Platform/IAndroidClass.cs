namespace Varokan.Game.Platform;

/// <summary>A Java class reached through <see cref="IAndroidBridge"/>.</summary>
public interface IAndroidClass
{
    void CallStatic(string methodName, object?[] args);

    /// <summary>Calls a static method and converts its answer; null (or the default) when it gave none.</summary>
    T? CallStatic<T>(string methodName, object?[] args);

    object? GetStatic(string fieldName);
}
