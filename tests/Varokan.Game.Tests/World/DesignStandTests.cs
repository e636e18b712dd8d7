/*
 * Checks scene-building helpers against bare named templates instead of real pieces. The
 * constructor loads a scene whose pool manager holds those templates, and the tests then add the
 * component under test, set its fields by hand and call it directly, stepping the host only where
 * a frame has to pass. Spawned copies are recognised in the transform tree by their template's
 * name plus "(Clone)" and by their local position. xUnit builds a new instance for each test case,
 * so host, scene and pools are not shared between cases.
 */
using System.Numerics;
using Varokan.Engine.Content;
using Varokan.Engine.Graphics;
using Varokan.Engine.Hosting;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;
using Varokan.Game.Tests.Data;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>The designers' scene helpers: the layout stand, the coin arc preview and the camera clearing.</summary>
public sealed class DesignStandTests : ProfileTest
{
    private readonly HeadlessHost _host;
    /// <summary>
    /// Assigned by the scene callback in the constructor, so it is only usable once Load has run
    /// that callback.
    /// </summary>
    private InfiniteObjectManager _pools = null!;

    public DesignStandTests()
    {
        // The temp folder gets a random suffix from the system, so two cases never write their
        // data into the same place.
        _host = new HeadlessHost(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory("varokan-stand-").FullName, AssetFolder = Resources.AssetFolder });
        _host.Load("Stand", _ =>
        {
            _pools = SceneObject.Create("Pools").AddComponent<InfiniteObjectManager>();
            _pools.platforms = [Named("Platform0"), Named("Platform1")];
            _pools.scenes = [Named("Scene0")];
            _pools.obstacles = [Named("Obstacle0"), Named("Obstacle1")];
            _pools.coins = [Named("Coin0"), Named("Coin1")];
            _pools.powerUps = [Named("Magnet"), Named("Doubler")];
        });
    }

    private static Template Named(string name) => new(name, () => SceneObject.Create(name));

    /// <summary>
    /// The parent is set without keeping the world pose, so the holder sits at its parent's origin
    /// and a child's local Z can be compared directly with the layout's numbers.
    /// </summary>
    private static Transform Holder(string name, Transform parent)
    {
        var holder = SceneObject.Create(name).Transform;
        holder.SetParent(parent, keepWorldPose: false);
        return holder;
    }

    /// <summary>
    /// Turns a holder's children into "name@z" strings in child order, so one list comparison
    /// checks which templates were copied, how many, where and in what order.
    /// </summary>
    private static List<string> Children(Transform holder)
    {
        var names = new List<string>();
        for (int i = 0; i < holder.ChildCount; i++) names.Add(holder.GetChild(i).SceneObject.Name + "@" + holder.GetChild(i).LocalPosition.Z);
        return names;
    }

    [Fact]
    public void The_stand_shows_a_layout_skips_unset_entries_and_clears_it_again()
    {
        var root = SceneObject.Create("Stand");
        root.AddComponent<MeshRenderer>();
        var stand = root.AddComponent<PlatformConfigurator>();
        stand.obstaclesHolder = Holder("Obstacles", root.Transform);
        stand.coinGroupHolder = Holder("Coins", root.Transform);
        stand.spawnableHolder = Holder("Spots", root.Transform);
        stand.sceneHolder = Holder("Scenery", root.Transform);
        stand.platformHolder = Holder("Platform", root.Transform);
        // The first frame hides the stand's own mesh; SpawnToShow below has to switch it back on.
        _host.Step();
        Assert.False(root.GetComponent<MeshRenderer>()!.Enabled);

        // Positions pair with entries by index: obstacle template 1 goes to z 10, while the -1 at
        // index 1 is an unset entry, so z 20 stays empty and the log names index 1.
        stand.platformData = new PlatformSOData
        {
            obstacles = [1, -1],
            obstaclePositions = [new Position(0, 0, 10), new Position(0, 0, 20)],
            coinGroups = [0],
            coinGroupPositions = [new Position(0, 0, 30)],
            spawnablePositions = [new Position(2, 0, 5), new Position(-2, 0, 15)],
        };
        stand.sceneIndex = 0;
        stand.SpawnToShow();

        Assert.True(root.GetComponent<MeshRenderer>()!.Enabled);
        Assert.Equal(["Obstacle1(Clone)@10"], Children(stand.obstaclesHolder));
        Assert.Equal(["Coin0(Clone)@30"], Children(stand.coinGroupHolder));
        // Spawn spots carry positions but no template choice, so both are expected to show the
        // first power-up template, Magnet.
        Assert.Equal(["Magnet(Clone)@5", "Magnet(Clone)@15"], Children(stand.spawnableHolder));
        Assert.Equal(["Scene0(Clone)@0"], Children(stand.sceneHolder));
        Assert.Equal(["Platform1(Clone)@0"], Children(stand.platformHolder));
        Assert.True(Logged("Obstacle Index 1 is not Set"));

        // A holder dragged off its place is put back to zero by the next frame; otherwise the
        // children's local positions would no longer match the layout's coordinates.
        stand.obstaclesHolder.LocalPosition = new Vector3(3, 0, 0);
        _host.Step();
        Assert.Equal(Vector3.Zero, stand.obstaclesHolder.LocalPosition);

        stand.ClearSpawn();
        // Child counts cannot be negative, so a sum of zero proves that all five holders are
        // empty.
        Assert.Equal(0, stand.obstaclesHolder.ChildCount + stand.coinGroupHolder.ChildCount + stand.spawnableHolder.ChildCount + stand.sceneHolder.ChildCount + stand.platformHolder.ChildCount);
    }

    [Theory]
    [InlineData(AutoJumperType.Trampoline, 0.221f, -0.1744f)]
    [InlineData(AutoJumperType.SkateRamp, 3.4881f, -0.05f)]
    [InlineData(AutoJumperType.None, 0f, 0f)]
    public void The_arc_is_placed_where_its_launcher_throws(AutoJumperType type, float up, float back)
    {
        var launcher = SceneObject.Create("Launcher").Transform;
        launcher.LocalPosition = new Vector3(2.2f, 0, 12);
        var group = SceneObject.Create("Arc").AddComponent<JumpCoinGroup>();
        group.jumperType = type;
        group.launcher = launcher;

        group.AutoPosition();

        // The offset is added to the launcher's place: a trampoline at (2.2, 0, 12) puts the arc
        // at (2.2, 0.221, 11.8256). With type None the group must stay at the origin even though a
        // launcher is set.
        var expected = type == AutoJumperType.None ? Vector3.Zero : launcher.LocalPosition + new Vector3(0, up, back);
        Assert.Equal(expected, group.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(AutoJumperType.None, 0)]
    [InlineData(AutoJumperType.Trampoline, 1)]
    public void The_preview_lays_the_arc_with_fresh_coins_and_clears_them(AutoJumperType type, int skipped)
    {
        var group = SceneObject.Create("Arc").AddComponent<JumpCoinGroup>();
        _host.Step();
        group.jumperType = type;
        group.singleCoinIndex = 1;
        group.playerSpeed = 18f;
        group.gravity = 40f;

        group.SpawnToShowCoins();

        // 2 * 12 / 40 = 0.6 s in the air at 18 units/s: 10.8 units, 7 coins 1.5 apart.
        Assert.Equal(7 - skipped, group.Transform.ChildCount);
        // The trampoline's skipped coin comes off the front of the arc, so the last child is coin
        // number 6 in both cases and the same position is expected.
        var last = group.Transform.GetChild(group.Transform.ChildCount - 1);
        Assert.Equal("Coin1(Clone)", last.SceneObject.Name);
        // Coins are spaced by a seventh of the flight time, so the last one sits at 6 * 0.0857 =
        // 0.514 s: about 9.26 units along and 6.17 - 5.29 = 0.88 units up.
        float t = 6 * (0.6f / 7);
        Assert.Equal(18f * t, last.LocalPosition.Z, 3);
        Assert.Equal(12f * t - 20f * t * t, last.LocalPosition.Y, 3);
        // The preview must make its own copies: not one pool may have gained an entry, or
        // design-time coins would mix with those of a run.
        Assert.Empty(_pools.objectsPool.FindAll(p => p.Count > 0));

        group.Clear();
        Assert.Equal(0, group.Transform.ChildCount);
    }

    [Fact]
    public void Both_cameras_stop_painting_their_own_background()
    {
        var ui = SceneObject.Create("UiCam").AddComponent<Camera>();
        var main = SceneObject.Create("MainCam").AddComponent<Camera>();
        var other = SceneObject.Create("Other").AddComponent<Camera>();
        var fixer = SceneObject.Create("Fixer");
        // The object stays inactive until both cameras are assigned, because the work happens on
        // activation; the asserts follow SetActive(true) without a host step in between.
        fixer.SetActive(false);
        var destroyer = fixer.AddComponent<CorruptionDestroyer>();
        destroyer.uiCam = ui;
        destroyer.mainCam = main;

        fixer.SetActive(true);

        Assert.Equal(CameraClearMode.DepthOnly, ui.ClearMode);
        Assert.Equal(CameraClearMode.DepthOnly, main.ClearMode);
        // A camera that was not handed to the component keeps its sky background, which shows that
        // the change goes by reference and not to the whole scene.
        Assert.Equal(CameraClearMode.Sky, other.ClearMode);
    }

    public override void Dispose()
    {
        // The host goes first, while whatever the base class set up for the test is still in
        // place.
        _host.Dispose();
        base.Dispose();
    }
}
