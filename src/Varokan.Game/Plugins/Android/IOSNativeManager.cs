/*
 * Answers the persistent data path through the instance a subclass puts in _instance; with none
 * set, the resulting exception is logged and the path is empty.
 */
using Varokan.Engine.Platform;

namespace Varokan.Game.Plugins;

/// <summary>The iOS holder; it answers only the data path.</summary>
public class IOSNativeManager
{
    protected static IOSNativeManager? _instance;

    public virtual string GetPersistentDataPath() => App.DataPath;

    public static string _GetPersistentDataPath()
    {
        try
        {
            return _instance!.GetPersistentDataPath();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return "";
        }
    }
}
