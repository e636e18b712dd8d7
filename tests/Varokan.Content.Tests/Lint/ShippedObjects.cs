using System.Collections;
using System.Reflection;
using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Everything the shipped game can show: the main scene as it stands at the menu, and every
/// template a component of it holds (streets, pickups, figures, effects), followed into the
/// templates their own copies hold.
/// </summary>
internal static class ShippedObjects
{
    private const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// Each root once, with where it comes from: "scene" or the template's name. With <paramref name="named"/>
    /// also the templates registered by name, that the game makes a screen or popup from when it opens one
    /// (the more-games screens, the popups).
    /// </summary>
    public static List<(SceneObject Root, string Where)> Roots(ShippedLaunch launch, out int templateCount, bool named = false)
    {
        var objects = new Queue<(SceneObject Root, string Where)>();
        foreach (var root in SceneManager.ActiveScene!.RootObjects) objects.Enqueue((root, "scene"));
        foreach (var root in launch.Host.World.PersistentObjects) objects.Enqueue((root, "scene"));
        var walked = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var templates = new HashSet<Template>(ReferenceEqualityComparer.Instance);
        if (named)
            foreach (var (_, template) in Varokan.Engine.Content.Resources.All<Template>())
                if (templates.Add(template)) objects.Enqueue((template.Prototype, template.Name));
        var roots = new List<(SceneObject, string)>();
        while (objects.Count > 0)
        {
            var (root, where) = objects.Dequeue();
            if (!walked.Add(root)) continue;
            roots.Add((root, where));
            foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
                foreach (var template in TemplatesOf(component))
                    if (templates.Add(template)) objects.Enqueue((template.Prototype, template.Name));
        }
        templateCount = templates.Count;
        return roots;
    }

    private static IEnumerable<Template> TemplatesOf(Component component)
    {
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(Fields | BindingFlags.DeclaredOnly))
            {
                var value = field.GetValue(component);
                if (value is Template one) yield return one;
                else if (value is IEnumerable many and not string)
                    foreach (var item in many)
                        if (item is Template t) yield return t;
            }
    }
}
