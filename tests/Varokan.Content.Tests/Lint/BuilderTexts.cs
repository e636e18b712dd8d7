using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// The number labels on screen that no code has written. As the scene comes up, before any screen shows,
/// each number label of the scene gets a mark in front of its builder's text, which only a write takes
/// away. A label of a copy made later (a popup, a list row) is built afresh each time, so it is matched
/// to its template's never-woken prototype by its path under the copy's root, and counts as unwritten
/// while its text is still the prototype's.
/// </summary>
internal sealed class BuilderTexts
{
    private const string CloneMark = "(Clone)";

    /// <summary>What stands before a scene label's builder text until code writes the label.</summary>
    public const string Unwritten = "#";

    private readonly Dictionary<Label, string> _scene = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, string> _templates = new(StringComparer.Ordinal);

    public int Marked => _scene.Count;

    /// <summary>Marks every number label of the scene as it stands, and remembers the text of every template prototype's labels.</summary>
    public void Mark(ShippedLaunch launch)
    {
        foreach (var (root, where) in ShippedObjects.Roots(launch, out _))
            foreach (var label in root.GetComponentsInChildren<Label>(includeInactive: true))
                if (where != "scene") _templates.TryAdd(Key(root.Name, PathUnder(root, label.SceneObject)), label.Text);
                else if (IsNumber(label.Text) && _scene.TryAdd(label, label.Text)) label.Text = Unwritten + label.Text;
    }

    /// <summary>Every number label shown now whose text is still its builder's, as "path: text".</summary>
    public List<string> StillAsBuilt(ShippedLaunch launch)
    {
        var stale = new List<string>();
        foreach (var root in SceneManager.ActiveScene!.RootObjects.Concat(launch.Host.World.PersistentObjects))
            foreach (var label in root.GetComponentsInChildren<Label>())
                if (Shown(label) && NotWritten(label) is { } built)
                    stale.Add($"{Path(label.SceneObject)}: \"{built}\"");
        return stale;
    }

    // The builder's text of a number label that no code has written, or null.
    private string? NotWritten(Label label)
    {
        if (_scene.TryGetValue(label, out var text)) return label.Text == Unwritten + text ? text : null;
        return BuiltAs(label) is { } built && IsNumber(built) && label.Text == built ? built : null;
    }

    private string? BuiltAs(Label label)
    {
        for (var at = label.SceneObject.Transform; at is not null; at = at.Parent)
            if (at.SceneObject.Name.EndsWith(CloneMark, StringComparison.Ordinal)
                && _templates.TryGetValue(Key(at.SceneObject.Name[..^CloneMark.Length], PathUnder(at.SceneObject, label.SceneObject)), out var text))
                return text;
        return null;
    }

    /// <summary>A count, a price, a time or a multiplier: digits, with no letters but a leading or trailing "x".</summary>
    public static bool IsNumber(string text)
    {
        var core = text.Trim().Trim('x', '×', '+');
        return core.Any(char.IsAsciiDigit) && !core.Any(char.IsLetter);
    }

    private static bool Shown(Label label)
    {
        if (!label.SceneObject.ActiveInHierarchy || !label.Enabled || label.FinalAlpha < 0.01f || label.Text.Length == 0) return false;
        for (var t = label.Transform; t is not null; t = t.Parent)
            if (t.LocalScale.X == 0 || t.LocalScale.Y == 0) return false;
        return true;
    }

    private static string Key(string root, string path) => root + "|" + path;

    private static string PathUnder(SceneObject root, SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null && t != root.Transform; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static string Path(SceneObject obj)
    {
        var names = new List<string>();
        for (var t = obj.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
