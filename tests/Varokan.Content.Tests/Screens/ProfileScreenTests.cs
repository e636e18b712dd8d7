/*
 * Lays out the profile screen's stars through GUIManager and checks their canvas rectangles for
 * collisions with each other, the level line and the statistics table. The constructor loads the
 * scene, shows the panel and lets its opening animation finish, because rectangles measured
 * earlier would still be moving.
 */
using Varokan.Content.Screens.Profile;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The profile screen's star grid as the screen manager lays it out for a level's stars.</summary>
[Collection(BootCollection.Name)]
public sealed class ProfileScreenTests : ScreenTest
{
    private SceneObject panel = null!;
    private GUIManager gui = null!;

    public ProfileScreenTests() : base("profile")
    {
        host.Load("Profile", scene =>
        {
            // Assigned before the screen is built, since Build takes it and the panel is then read
            // back from it.
            gui = scene.Add("GUIManager").AddComponent<GUIManager>();
            scene.Add(ProfileScreen.Build(gui));
            panel = gui.statsPanel!;
        });
        host.Step();
        panel.SetActive(true);
        host.Run(1); // the popup has sprung in
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(6, 2)]
    [InlineData(10, 10)]
    [InlineData(5, 5)]
    [InlineData(3, 0)]
    public void Stars_stand_apart_and_clear_of_the_level_line_and_the_table(int levelStars, int earned)
    {
        var grid = Varokan.Game.Social.ProfileManager.instance!.currentStarGrid!;
        gui.activateObject(grid, true); // a screen shows whole before its stars are laid out
        GUIManager.updateStarsGrid(grid, levelStars, earned);
        host.Step();

        var stars = new List<CanvasRect>();
        foreach (var sprite in grid.GetComponentsInChildren<Sprite>())
            if (sprite.SceneObject.ActiveInHierarchy) stars.Add(sprite.CanvasRect);
        // The count follows the level's stars, not the earned ones: the case (3, 0) still expects
        // three sprites.
        Assert.Equal(levelStars, stars.Count);
        for (int i = 0; i < stars.Count; i++)
            for (int j = i + 1; j < stars.Count; j++)
                Assert.False(Overlap(stars[i], stars[j]), $"stars {i} and {j} overlap: {stars[i]} and {stars[j]}");

        var level = panel.Transform.Find("Card/Row")!.SceneObject.GetComponent<Widget>()!.CanvasRect;
        var table = panel.GetComponentInChildren<ScrollView>()!.CanvasRect;
        foreach (var star in stars)
        {
            Assert.False(Overlap(star, level), $"a star {star} covers the level line {level}");
            Assert.False(Overlap(star, table), $"a star {star} covers the statistics {table}");
        }
    }

    /// <summary>
    /// Rectangles overlap only if they do so on both axes by more than half a unit. With a right
    /// edge at 100, a neighbour starting at 99.6 is clear, while one starting at 99 collides on
    /// that axis.
    /// </summary>
    private static bool Overlap(CanvasRect a, CanvasRect b) =>
        a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f;
}
