using Varokan.Engine.Content;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;

namespace Varokan.Game.Tests.Ui;

/// <summary>A headless world with a UI root, the popup queue and a save-data component.</summary>
public abstract class UiTest : ProfileTest
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-ui-").FullName;
    protected readonly HeadlessHost Host;
    protected PopupManager Popups = null!;
    protected SceneObject Root = null!;

    protected UiTest()
    {
        Host = new HeadlessHost(new WorldOptions { DataFolder = _folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") });
        PopupManager._instance = null;
        GUIManager.instance = null;
    }

    /// <summary>Loads a scene holding the UI root (with <paramref name="extra"/> under it) and the popup queue.</summary>
    protected void LoadUi(Action<SceneObject>? extra = null)
    {
        Host.Load("Ui", b =>
        {
            Root = b.Add("UiRoot");
            Root.AddComponent<UiRoot>();
            extra?.Invoke(Root);
            b.Add("Popups").AddComponent<PopupManager>();
        });
        Host.Step();
        Popups = PopupManager._instance!;
    }

    /// <summary>Registers the template of a popup kind, built with component <typeparamref name="T"/>.</summary>
    protected static void Template<T>(Popup kind, float priority = 0, bool force = false) where T : PopUpBase, new() =>
        Resources.Register(PopupManager.TemplateFolder + PopupManager.TemplatePrefix + kind, new Template(kind.ToString(), () =>
        {
            var o = new SceneObject(kind.ToString());
            var p = o.AddComponent<T>();
            p.priorityOrder = priority;
            p.forceOrderbyPriority = force;
            return o;
        }));

    /// <summary>A screen object under the UI root.</summary>
    protected SceneObject Panel(string name, bool active = false)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(Root.Transform, false);
        o.SetActive(active);
        return o;
    }

    protected DataManager StartData() => StartDataManager();

    public override void Dispose()
    {
        Host.Dispose();
        base.Dispose();
    }
}
