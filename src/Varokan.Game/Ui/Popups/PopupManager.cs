using Varokan.Engine.Diagnostics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Content = Varokan.Engine.Content.Resources;

namespace Varokan.Game.Ui.Popups;

/// <summary>
/// The popup queue: creates popups from their templates under the UI root, shows one at a time in
/// arrival order (re-sorted by rank when a popup asks for it) and destroys each when it closes.
/// </summary>
public sealed class PopupManager : Behaviour
{
    public const string TemplateFolder = "Popups/";
    public const string TemplatePrefix = "PopUp-";

    public static PopupManager? _instance;

    public readonly List<PopUpBase> popupQueue = new();
    public PopUpBase? currentActivePopup;
    public bool forceOrderbyPriority;
    public SceneObject? container;
    public int count;

    // Showing or hiding a popup runs its enable or disable step, which may open or close popups again.
    private bool _updating;
    private bool _updateAgain;

    public static PopupManager? GetInstance => _instance;

    public static PopupManager? Instance { set => _instance = value; }

    public bool PopupActive => currentActivePopup is not null;

    /// <summary>A popup is up on the queue, if there is one.</summary>
    public static bool AnyPopupUp => _instance is { PopupActive: true };

    public string? ActivePopupTag => currentActivePopup is null ? "" : currentActivePopup.callbackTag;

    /// <summary>The template name of a kind; a single space for a value outside the table.</summary>
    public static string KindName(Popup kind) => Enum.IsDefined(kind) ? kind.ToString() : " ";

    protected override void OnWake()
    {
        if (_instance is not null && !_instance.IsDestroyed && _instance != this)
        {
            if (_instance.SceneObject == SceneObject) SceneObject.Destroy(this);
            else SceneObject.Destroy(SceneObject);
            return;
        }
        _instance = this;
        SceneObject.KeepAcrossScenes(SceneObject);
    }

    protected override void OnStart() => container ??= UiContainer();

    protected override void OnDestroyed()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Creates the popup of a kind and queues it; null (with a warning) when the kind has no template yet.</summary>
    public T? ActivatePopUp<T>(Popup popupPrefabname, string? tag) where T : PopUpBase
    {
        if (SceneObject.IsGone(container)) container = UiContainer();
        string name = TemplatePrefix + KindName(popupPrefabname);
        if (GetPrefab(name) is not { } template)
        {
            Log.Warning($"PopupManager: no popup template \"{TemplateFolder}{name}\"");
            return null;
        }
        var obj = SceneObject.Instantiate(template, container?.Transform);
        if (obj.GetComponent<T>() is not { } popup)
        {
            Log.Error($"PopupManager: the popup template {template.Name} has no {typeof(T).Name}");
            SceneObject.Destroy(obj);
            return null;
        }
        popup.callbackTag = tag;
        count++;
        popup.creationOrder = count;
        forceOrderbyPriority = popup.forceOrderbyPriority;
        HandlePopUps(popup);
        return popup;
    }

    public void ClosePopup<T>() where T : PopUpBase
    {
        // Closing what is not open is common (the revive bar's update does it on every step of a run): it then costs nothing.
        if (!Holds<T>()) return;
        var matches = new List<PopUpBase>();
        foreach (var p in popupQueue)
            if (p.GetType() == typeof(T)) matches.Add(p);
        foreach (var p in matches) p.ClosePopup(true);
    }

    private bool Holds<T>() where T : PopUpBase
    {
        foreach (var p in popupQueue)
            if (p.GetType() == typeof(T)) return true;
        return false;
    }

    public T? GetPopup<T>() where T : PopUpBase
    {
        foreach (var p in popupQueue)
            if (p.GetType() == typeof(T) && !p.IsDestroyed) return (T)p;
        return null;
    }

    public bool GetPopupActive<T>() where T : PopUpBase => currentActivePopup is not null && currentActivePopup.GetType() == typeof(T);

    public void DeactivatePopup(PopUpBase popup)
    {
        if (popup == currentActivePopup)
        {
            DeactivatePopup();
        }
        else if (popupQueue.Remove(popup))
        {
            SceneObject.Destroy(popup.SceneObject);
        }
    }

    public void DeactivatePopup()
    {
        var current = currentActivePopup;
        if (popupQueue.Count > 0) popupQueue.RemoveAt(0);
        currentActivePopup = null;
        if (current is not null) SceneObject.Destroy(current.SceneObject);
        ActivateNextPopup();
    }

    public Template? GetPrefab(string name) => Content.Load<Template>(TemplateFolder + name);

    private void HandlePopUps(PopUpBase popup)
    {
        popup.SceneObject.SetActive(false);
        popupQueue.Add(popup);
        ActivateNextPopup();
    }

    private void ActivateNextPopup()
    {
        // A show or hide inside an update asks for another pass instead of nesting.
        if (_updating)
        {
            _updateAgain = true;
            return;
        }
        _updating = true;
        try
        {
            do
            {
                _updateAgain = false;
                UpdateQueue();
            } while (_updateAgain);
        }
        finally
        {
            _updating = false;
        }
    }

    private void UpdateQueue()
    {
        popupQueue.RemoveAll(p => p.IsDestroyed || p.SceneObject.IsDestroyed);
        if (currentActivePopup is not null && !popupQueue.Contains(currentActivePopup)) currentActivePopup = null;
        if (popupQueue.Count == 0) return;

        if (forceOrderbyPriority)
        {
            forceOrderbyPriority = false;
            var pushedBack = currentActivePopup;
            currentActivePopup = null;
            SortByRank(pushedBack);
            pushedBack?.SceneObject.SetActive(false);
        }
        else if (currentActivePopup is not null)
        {
            return;
        }

        if (popupQueue.Count == 0) return;
        var next = popupQueue[0];
        currentActivePopup = next;
        next.SceneObject.SetActive(true);
    }

    // Stable, highest first; the shown popup counts one lower, so a newcomer of equal rank goes before it.
    private void SortByRank(PopUpBase? current)
    {
        var ranked = new List<(float Key, int Index, PopUpBase Popup)>(popupQueue.Count);
        for (int i = 0; i < popupQueue.Count; i++)
        {
            var p = popupQueue[i];
            ranked.Add((p == current ? p.priorityOrder - 1f : p.priorityOrder, i, p));
        }
        ranked.Sort((a, b) => a.Key != b.Key ? b.Key.CompareTo(a.Key) : a.Index.CompareTo(b.Index));
        popupQueue.Clear();
        foreach (var r in ranked) popupQueue.Add(r.Popup);
    }

    private static SceneObject? UiContainer()
    {
        if (GUIManager.instance?.UICamera is { } camera && !SceneObject.IsGone(camera)) return camera;
        foreach (var root in UiRoot.Live)
            if (!root.IsDestroyed) return root.SceneObject;
        Log.Warning("PopupManager: no UI root to hold popups");
        return null;
    }
}
