using System.Collections;
using System.Reflection;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// What the shipped content binds: every public reference field of every component of everything the
/// game shows (see <see cref="ShippedObjects"/>), walked at each moment of a play-through, and of the
/// records those fields hold (a mission row of the end screen, say). A copy of a field (one
/// component's, one record's) counts as bound once any walk saw it bound, so that what code sets
/// as the game runs is seen as set. A field is a path from the component's type:
/// "GUIManager.endGameActiveMissions[].title" is the title of each row of that list, and
/// "X.list[]" stands for an element of the list that is missing.
/// </summary>
internal sealed class BindingSurvey
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.Instance;
    private const int MaxDepth = 3;
    private const int Examples = 3;

    private static readonly Assembly[] Ours = [typeof(Varokan.Game.Run.GameManager).Assembly, typeof(Varokan.Content.GameContent).Assembly];

    private readonly Dictionary<string, Field> _fields = new(StringComparer.Ordinal);

    /// <summary>A field path, the key of the field its last step loads, and its copies: bound or not, and where the empty ones were seen.</summary>
    public sealed class Field(string path, string key)
    {
        public string Path { get; } = path;

        public string Key { get; } = key;

        public Dictionary<object, bool> Copies { get; } = new(ReferenceEqualityComparer.Instance);

        public List<string> EmptyAt { get; } = new();

        public int EmptyCopies => Copies.Count(c => !c.Value);

        public bool EmptyInEveryCopy => Copies.Count > 0 && Copies.Values.All(bound => !bound);
    }

    public IReadOnlyCollection<Field> All => _fields.Values;

    public int Walks { get; private set; }

    public int ComponentsSeen { get; private set; }

    private readonly HashSet<Component> _components = new(ReferenceEqualityComparer.Instance);

    /// <summary>Walks everything the game holds now; <paramref name="moment"/> says when, for the report.</summary>
    public void Walk(ShippedLaunch launch, string moment)
    {
        Walks++;
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _))
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
            {
                if (_components.Add(component)) ComponentsSeen++;
                var type = component.GetType();
                if (!Ours.Contains(type.Assembly)) continue;
                string at = $"{moment}: {where}/{PathOf(component.SceneObject)}";
                Visit(component, type.Name, at, 0, new HashSet<object>(ReferenceEqualityComparer.Instance));
            }
    }

    private void Visit(object holder, string prefix, string at, int depth, HashSet<object> seen)
    {
        if (!seen.Add(holder)) return;
        foreach (var field in holder.GetType().GetFields(Fields))
        {
            if (!IsReference(field.FieldType)) continue;
            string path = $"{prefix}.{field.Name}";
            var value = field.GetValue(holder);
            if (ElementType(field.FieldType) is { } element)
            {
                var items = value as IList;
                Note(path, field, holder, items is { Count: > 0 }, at);
                if (items is not { Count: > 0 }) continue;
                bool whole = true;
                foreach (var item in items) whole &= !IsEmpty(item);
                Note(path + "[]", field, holder, whole, at);
                if (depth < MaxDepth && IsRecord(element))
                    foreach (var item in items)
                        if (item is not null) Visit(item, path + "[]", at, depth + 1, seen);
            }
            else Note(path, field, holder, !IsEmpty(value), at);
        }
    }

    private void Note(string path, FieldInfo field, object holder, bool bound, string at)
    {
        if (!_fields.TryGetValue(path, out var entry)) _fields[path] = entry = new Field(path, FieldReads.KeyOf(field));
        entry.Copies[holder] = entry.Copies.GetValueOrDefault(holder) | bound;
        if (!bound && entry.EmptyAt.Count < Examples && !entry.EmptyAt.Any(e => e.EndsWith(AfterMoment(at), StringComparison.Ordinal))) entry.EmptyAt.Add(at);
    }

    private static string AfterMoment(string at) => at[(at.IndexOf(": ", StringComparison.Ordinal) + 2)..];

    // A destroyed object left in a field is as empty as none.
    private static bool IsEmpty(object? value) => value switch
    {
        null => true,
        SceneObject o => o.IsDestroyed,
        Component c => c.IsDestroyed,
        _ => false,
    };

    // Strings are text the content writes, and delegates are hooks code sets; neither is a binding.
    private static bool IsReference(Type type) =>
        !type.IsValueType && type != typeof(string) && !typeof(Delegate).IsAssignableFrom(type)
        && (ElementType(type) is not { } element || IsReference(element));

    private static Type? ElementType(Type type)
    {
        if (type.IsArray) return type.GetElementType();
        if (type.IsGenericType && typeof(IList).IsAssignableFrom(type)) return type.GetGenericArguments()[0];
        return null;
    }

    // A plain record of the game's (not a component, not an engine object): its own fields are bindings too.
    private static bool IsRecord(Type type) =>
        type.IsClass && Ours.Contains(type.Assembly) && !typeof(Component).IsAssignableFrom(type);

    private static string PathOf(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null && names.Count < 4; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
