using System.Reflection;

namespace Varokan.Game.Data;

/// <summary>
/// Base of plain lazily created singletons. The type must hide its constructors so that the one
/// instance can only come from <see cref="Instance"/>; <see cref="IsInstanceBeingCreated"/> lets
/// the constructor tell that creation from any other.
/// </summary>
public abstract class Singleton<T> where T : class
{
    private static T? s_tInstance;
    private static readonly LockObject s_lockobj = new();

    public static T Instance
    {
        get
        {
            lock (s_lockobj)
            {
                if (s_tInstance is null) s_tInstance = Create();
                return s_tInstance;
            }
        }
    }

    public static bool IsInstanceBeingCreated() => s_lockobj.IsInstanceBeingCreated;

    public virtual void Initialize() { }

    private static T Create()
    {
        var type = typeof(T);
        if (type.GetConstructors(BindingFlags.Instance | BindingFlags.Public).Length > 0)
            throw new InvalidOperationException(type.Name + " has at least one accesible ctor making it impossible to enforce singleton behaviour");
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException(type.Name + " has no parameterless constructor");
        s_lockobj.IsInstanceBeingCreated = true;
        T created;
        try
        {
            created = (T)ctor.Invoke(null);
        }
        finally
        {
            s_lockobj.IsInstanceBeingCreated = false;
        }
        (created as ISingleton)?.OnInstanceCreated();
        return created;
    }

    private sealed class LockObject
    {
        public bool IsInstanceBeingCreated { get; set; }
    }
}
