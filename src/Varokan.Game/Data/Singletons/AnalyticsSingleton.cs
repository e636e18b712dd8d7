/*
 * Instance looks for a T in the scene on first use and creates one only when none is found. The
 * static fields exist once per T, so destroying one singleton type does not affect another.
 */
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Data;

/// <summary>A scene-wide singleton component without a lock and without a way back once destroyed.</summary>
public abstract class AnalyticsSingleton<T> : Behaviour where T : Behaviour, new()
{
    private static T? s_Instance;
    private static bool s_IsDestroyed;

    public static T? Instance
    {
        get
        {
            if (s_IsDestroyed) return null;
            if (s_Instance is null)
            {
                s_Instance = SceneObject.FindFirst<T>();
                if (s_Instance is null)
                {
                    var holder = SceneObject.Create(typeof(T).Name);
                    // Without this a scene change would destroy the new object, and OnDestroyed
                    // would then make Instance return null from there on.
                    SceneObject.KeepAcrossScenes(holder);
                    s_Instance = holder.AddComponent<T>();
                }
            }
            return s_Instance;
        }
    }

    protected override void OnDestroyed()
    {
        // The pattern also fails on null, so a component destroyed before Instance was ever read
        // only sets the flag.
        if (s_Instance is { IsDestroyed: false }) SceneObject.Destroy(s_Instance);
        s_Instance = null;
        s_IsDestroyed = true;
        Log.Info("Singleton " + typeof(T).Name + " is being destroyed.");
    }
}
