using System.Numerics;
using Varokan.Content.Scenes;
using Varokan.Engine.Hosting;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.Tests.Run;

/// <summary>The shipped main scene in a headless world, on the generated street or a hand-laid one, stepped by hand.</summary>
public sealed class RunWorld : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("varokan-run-").FullName;

    /// <param name="handLaid">
    /// The hand-laid street, for checks that need what the generated one never lays in a known
    /// place: a gap in the street, a crate beside the hero's lane, a junction.
    /// </param>
    public RunWorld(bool handLaid = false)
    {
        Input.Reset();
        if (handLaid) MainScene.Street = FixtureTrack.Build;
        Host = new HeadlessHost(new WorldOptions { DataFolder = _folder, AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets") },
            MainScene.Definition);
        Host.Load(MainScene.Name);
        Host.Step(3);
        // A touch during the tutorial only sends the hero back; the checks that are not about it run with it done.
        Varokan.Game.Data.DataManager.instance!.setTutorialState(false);
        GameManager.instance!.showTutorial = false;
    }

    public HeadlessHost Host { get; }

    public GameManager Game => GameManager.instance!;

    public PlayerController Hero => PlayerController.instance!;

    public ChaseController Chaser => ChaseController.instance!;

    public Vector3 HeroPosition => Hero.SceneObject.Transform.Position;

    /// <summary>Presses Play and waits until the run has gone ahead.</summary>
    public void Play()
    {
        Game.PlayGame();
        Assert.True(Host.RunUntil(() => Game.gameActive && InputController.instance!.playerController is not null, 600), "The run did not go ahead");
    }

    public void Swipe(SwipeDirection direction) => Input.Queue.Swipe(direction);

    /// <summary>
    /// Steps until the nearest obstacle of that name ahead, in the lane <paramref name="lanes"/> away
    /// from the hero's, is <paramref name="distance"/> away.
    /// </summary>
    public void RunUpTo(string obstacleName, float distance, int lanes = 0)
    {
        Assert.True(Host.RunUntil(() => NearestAhead(obstacleName, lanes) is { } z && z - HeroPosition.Z <= distance, 60 * 30),
            $"No {obstacleName} came within {distance}");
    }

    private float? NearestAhead(string name, int lanes)
    {
        float? best = null;
        float laneX = HeroPosition.X + lanes * FixtureTrack.Lane;
        foreach (var o in SceneObject.FindFirst<Game.World.InfiniteObjectGenerator>()!.SceneObject.GetComponentsInChildren<Game.World.ObstacleObject>())
        {
            var p = o.thisTransform.Position;
            if (!o.SceneObject.Name.StartsWith(name, StringComparison.Ordinal) || MathF.Abs(p.X - laneX) > 0.5f || p.Z < HeroPosition.Z - 0.5f) continue;
            if (best is null || p.Z < best) best = p.Z;
        }
        return best;
    }

    public void Dispose()
    {
        Host.Dispose();
        MainScene.Street = MainSceneWorld.Build;
        Input.Reset();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }
}
