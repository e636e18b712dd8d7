namespace Varokan.Engine.Scenes;

/// <summary>
/// The order in which behaviours of different types take their steps (wake-up, start, frame,
/// late frame). Lower runs first; types not listed run at 0, in creation order. Content declares
/// the table once at start-up (for example: the save-data manager first, the hero's late step
/// before the camera's).
/// </summary>
public static class ExecutionOrder
{
    private static readonly Dictionary<Type, int> Orders = new();

    public static void Set<T>(int order) where T : Behaviour => Orders[typeof(T)] = order;

    public static void Set(Type type, int order) => Orders[type] = order;

    public static int Of(Type type)
    {
        for (var t = type; t is not null && t != typeof(Behaviour); t = t.BaseType)
            if (Orders.TryGetValue(t, out int o)) return o;
        return 0;
    }
}
