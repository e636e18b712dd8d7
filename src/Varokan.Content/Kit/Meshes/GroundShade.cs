namespace Varokan.Content.Kit.Meshes;

/// <summary>
/// Darkens colours towards the ground, in place of ambient occlusion: full <see cref="Darkness"/> at
/// <see cref="Floor"/>, none from <see cref="Floor"/> + <see cref="Height"/> up.
/// </summary>
public readonly record struct GroundShade(float Floor, float Height, float Darkness)
{
    public static readonly GroundShade None = new(0, 1, 0);

    /// <summary>Street pieces: houses, stalls and obstacles that stand on the road.</summary>
    public static readonly GroundShade Street = new(0, 2.5f, 0.4f);

    /// <summary>Small things (pickups, props) with a short soft foot.</summary>
    public static readonly GroundShade Prop = new(0, 0.6f, 0.3f);

    public float FactorAt(float y)
    {
        if (Darkness <= 0) return 1f;
        float t = Math.Clamp((y - Floor) / MathF.Max(Height, 1e-6f), 0f, 1f);
        // Ease out so the dark stays close to the ground.
        t = 1 - (1 - t) * (1 - t);
        return 1 - Darkness * (1 - t);
    }
}
