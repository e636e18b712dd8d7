using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;

namespace Varokan.Game.Run;

// What the screens and buttons read and set on run control.
public partial class GameManager
{
    /// <summary>The camera whose listener the start-up routine switches on.</summary>
    public SceneObject? mainCamera;
    public bool killInitiated, responseStatus;
    public int currReward;
    public static InsufficientType eInsufficientType;
    public static int iInsufficientBy;
    public static bool bIsReviving, GachaLock;
    public static string BannerAdPlacement = "";
    public Texture? facebookPic;
    public TextField? FeedbackMesssage;

    public void showSettings() => Ui.GUIManager.instance?.showGUI(Ui.GUIState.Settings);
}
