/*
 * Answering the block only switches scene objects off: yes hides No_Go and the popup, no hides the
 * popup alone. The instance that woke last is reachable through the static field.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Ui.Clicks;
using Varokan.Game.World;

namespace Varokan.Game.Ui.Popups;

/// <summary>A yes/no block inside a screen; its buttons are bound in the scene.</summary>
public sealed class popUpAction : Behaviour
{
    public static popUpAction? instance;

    public SceneObject? No_Go, popup_GO, Yes_Btn_Go;
    public ClickType _clikListener;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // A replaced instance must not clear the slot its successor holds.
        if (instance == this) instance = null;
    }

    public void Yes_btn()
    {
        WorldObjectUtility.ActiveRecursively(No_Go, false);
        WorldObjectUtility.ActiveRecursively(popup_GO, false);
    }

    public void No_btn() => WorldObjectUtility.ActiveRecursively(popup_GO, false);

    public void activateObject(SceneObject? obj, bool activate) => WorldObjectUtility.ActiveRecursively(obj, activate);
}
