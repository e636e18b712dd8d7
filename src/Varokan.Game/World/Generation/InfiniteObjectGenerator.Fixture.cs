using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// A hand-laid test street: its pieces hang under the generator and come round again once behind.
// It lays what the generated street never puts in a known place: a gap, a crate beside the lane, a crossing.
public sealed partial class InfiniteObjectGenerator
{
    private const float FixtureRecycleBehind = -60f;

    /// <summary>Set by a scene that lays its own street under this object instead of the level design.</summary>
    public bool fixtureStreet;

    private readonly List<Transform> _fixturePieces = new();
    private float _fixtureLength;

    private void CollectFixturePieces()
    {
        float far = 0f;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            _fixturePieces.Add(child);
            var platform = child.SceneObject.GetComponent<PlatformObject>();
            far = MathF.Max(far, child.Position.Z + (platform?.overrideSize.Z ?? 0f));
        }
        _fixtureLength = far - FixtureRecycleBehind;
    }

    private void MoveFixture(float distance)
    {
        delta = moveDirection * distance;
        CurrentMovingDistance += distance;
        foreach (var piece in _fixturePieces)
        {
            var p = piece.Position - delta;
            if (p.Z < FixtureRecycleBehind) p.Z += _fixtureLength;
            piece.Position = p;
        }
    }

    private PlatformObject? FixturePlatformUnderHero() => PlayerController.instance?.platformObject;
}
