using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

/// <summary>A button's pictures per state, shown on its sprite as the state changes.</summary>
public class ButtonSpriteTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_sprite_shows_each_states_picture_and_returns_to_the_normal_one()
    {
        var button = SceneObject.Create("Tab").AddComponent<Button>();
        var face = SceneObject.Create("Face", button.Transform).AddComponent<Sprite>();
        face.SpriteName = "built";
        button.SpriteTarget = face;
        button.HandleHover(false);
        Assert.Equal("built", face.SpriteName); // no normal picture: the sprite is left alone

        button.PressedSprite = "down";
        button.NormalSprite = "idle";
        Assert.Equal("idle", face.SpriteName);
        button.HandleHover(true);
        Assert.Equal("idle", face.SpriteName); // no hover picture: the normal one stays
        button.HandlePress(true);
        Assert.Equal("down", face.SpriteName);
        face.SpriteName = "set by hand";
        button.HandlePress(false);
        button.HandleHover(false);
        Assert.Equal("idle", face.SpriteName);
    }
}
