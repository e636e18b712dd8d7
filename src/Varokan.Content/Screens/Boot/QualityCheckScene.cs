using Varokan.Engine.Scenes;
using Varokan.Game.RemoteConfig;
using Varokan.Game.Ui;
using static Varokan.Content.Kit.Screens.Ui;

namespace Varokan.Content.Screens.Boot;

/// <summary>The quality and update check: the title picture, the update popup and the check itself.</summary>
public static class QualityCheckScene
{
    public const int BuildIndex = 1;

    public static readonly SceneDefinition Definition = new(QualityCheck.SceneName, BuildIndex, Build);

    private static void Build(SceneBuilder scene)
    {
        var screen = scene.Add(BootBackdrop.Build("QualityCheckScreen"));
        var popup = ForceUpdateScreen.Build();
        Add(screen, popup);
        // The popup wakes first, so the check finds it ready.
        scene.Add("QualityCheck").AddComponent<QualityCheck>().forceUpdatePopup = popup.GetComponent<ForceUpdatePopup>();
    }
}
