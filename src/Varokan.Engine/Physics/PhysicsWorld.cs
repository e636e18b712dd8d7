using Varokan.Engine.Scenes;

namespace Varokan.Engine.Physics;

/// <summary>The colliders of one world: queries and trigger contacts.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Collider> _colliders = new();

    public IReadOnlyList<Collider> Colliders => _colliders;

    public void Add(Collider c) => _colliders.Add(c);

    public void Remove(Collider c) => _colliders.Remove(c);

    public void Step(World world)
    {
        // TODO: trigger contacts.
    }
}
