/*
 * Measures the managed memory allocated by ten steps and draws of a busy screen, and requires it
 * to be zero. The test builds a scrolling list of forty rows, has the helper add animation,
 * particles and sound, and draws into a canvas that does no more than count, so the canvas adds no
 * garbage of its own. Three unmeasured rounds come first, so that one-time costs such as filling
 * caches fall outside the reading.
 */
using System.Numerics;
using Varokan.Engine.Animation;
using Varokan.Engine.Audio;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Tests.Support;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class WarmFrameTests
{
    private sealed class NullCanvas : ICanvas2D
    {
        /// <summary>
        /// Counts sprite, texture and text draws but not clips. The test reads it at the end to
        /// show that zero bytes did not come from drawing nothing.
        /// </summary>
        public int Calls;
        public void DrawSprite(string sprite, Vector2 min, Vector2 size, Color tint, SpriteStyle style) => Calls++;
        public void DrawTexture(TextureHandle texture, Vector2 min, Vector2 size, Color tint) => Calls++;
        public void DrawText(TextLayout layout, Vector2 origin, Color color, Color? outline, float outlineWidth) => Calls++;
        public void PushClip(Vector2 min, Vector2 size) { }
        public void PopClip() { }
    }

    // A looping model with an event, a graph, a pulsing tween, dust and a looping voice.
    private static void AddMovingParts(UiRoot root)
    {
        var model = SceneObject.Create("Model");
        SceneObject.Create("Arm", model.Transform);
        var clip = new AnimationClip("Wave", 0.5f) { Wrap = ClipWrap.Loop }
            .Curve("Arm", TransformChannel.RotationZ, KeyedCurve.Smooth((0f, 0f), (0.25f, 40f), (0.5f, 0f)))
            .Event(0.1f, "step");
        var player = model.AddComponent<ClipPlayer>();
        player.AddClip(clip);
        player.Play("Wave");
        var animator = SceneObject.Create("Hero").AddComponent<Animator>();
        animator.Controller = new AnimatorController().Bool("Fly").State("Run", clip).State("Fly", clip)
            .Transition("Run", "Fly", 0.1f, null, AnimatorCondition.If("Fly"))
            .Transition("Fly", "Run", 0.1f, null, AnimatorCondition.IfNot("Fly"));
        var pulse = TweenScale.Begin(root.SceneObject, 0.3f, new Vector3(1.1f));
        pulse.Style = TweenStyle.PingPong;
        var dust = model.AddComponent<ParticleEmitter>();
        dust.Rate = 30f;
        var music = model.AddComponent<Voice>();
        music.Clip = new AudioClip("tune", new float[4000], 1000);
        music.Loop = true;
        music.Play();
    }

    [Fact]
    public void Drawing_an_unchanged_screen_and_stepping_what_moves_allocate_nothing()
    {
        using var world = new TestWorld();
        // The shaper is static, so it is set before the first label gets its text.
        Label.Shaper = new FixedShaper();
        var root = SceneObject.Create("UI").AddComponent<UiRoot>();
        var list = SceneObject.Create("List", root.Transform).AddComponent<ScrollView>();
        list.Size = new Vector2(600, 800);
        var grid = SceneObject.Create("Grid", list.Transform).AddComponent<Grid>();
        grid.Arrangement = GridArrangement.Vertical;
        for (int i = 0; i < 40; i++)
        {
            var row = SceneObject.Create($"Row {i}", grid.Transform).AddComponent<Button>();
            row.Size = new Vector2(600, 100);
            var icon = SceneObject.Create("Icon", row.Transform).AddComponent<Sprite>();
            icon.SpriteName = "coin";
            var text = SceneObject.Create("Text", row.Transform).AddComponent<Label>();
            text.Size = new Vector2(400, 80);
            text.Text = $"[FFB020]Row[-] {i}";
        }
        AddMovingParts(root);
        var canvas = new NullCanvas();
        for (int i = 0; i < 3; i++)
        {
            world.Step();
            UiSystem.Draw(canvas);
        }

        // The counter covers the current thread only, so tests running on other threads cannot
        // disturb the result; work that a step hands to another thread is not measured either.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            world.Step();
            UiSystem.Draw(canvas);
        }
        // Read before the assertions, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(canvas.Calls > 0);
        Assert.Equal(0, allocated);
    }
}
