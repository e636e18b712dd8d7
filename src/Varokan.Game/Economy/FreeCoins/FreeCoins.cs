using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Game.Economy;

/// <summary>The coins tab's like card: once the page is liked, its button stays greyed with its caption hidden.</summary>
public sealed class FreeCoins : Behaviour
{
    protected override void OnEnabled()
    {
        if (Prefs.GetInt(StoreEventListener.LikedKey, 0) == 1) ShowLiked(GUIManager.instance?.facebookLikeUsButton);
    }

    /// <summary>Greys the like button and hides its first child, the caption that offers the reward.</summary>
    public static void ShowLiked(Sprite? like)
    {
        if (like is null) return;
        like.SpriteName = GUIManager.FacebookLikedSprite;
        if (like.Transform.ChildCount > 0) like.Transform.GetChild(0).SceneObject.SetActive(false);
    }
}
