using Varokan.Engine.Graphics;
using Varokan.Engine.Widgets;

namespace Varokan.Game.AdsAnalytics;

/// <summary>
/// Puts an entry's picture on a page or tile: the picture the manager loaded (built in or from the
/// feed) when there is one, so a promoted game that ships no sprite of its own still shows; without
/// it, the sprite its picture file is named after.
/// </summary>
public static class MoreGamePicture
{
    public static void Show(Sprite? sprite, TextureWidget? picture, Texture? loaded, string fileName)
    {
        bool useLoaded = loaded is { IsDestroyed: false } && picture is not null;
        if (picture is not null)
        {
            picture.Picture = useLoaded ? loaded : null;
            picture.SceneObject.SetActive(useLoaded);
        }
        if (sprite is null) return;
        sprite.SceneObject.SetActive(!useLoaded);
        if (!useLoaded) sprite.SpriteName = Path.GetFileNameWithoutExtension(fileName);
    }
}
