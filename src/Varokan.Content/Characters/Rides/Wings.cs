/*
 * Assembles the wings as a pack with two hinges, each carrying one sail mesh, under a root whose
 * clip player turns the hinges about z. The curves address a hinge by object name, so Build has to
 * create the hinges under the same Left and Right constants that the clips use. Angles on the left
 * are the negative of those on the right, and the banking and resting clips start from the shared
 * Spread angle.
 */
using System.Numerics;
using Varokan.Content.Streets;
using Varokan.Engine.Animation;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Characters.Rides;

/// <summary>Morvani's flight: a pair of kite wings on a backpack, flapping in flight and banking into a lane change.</summary>
public static class Wings
{
    public const string Name = "Wings";
    private const string Left = "Wing.L", Right = "Wing.R";
    private const float Flap = 0.5f;
    /// <summary>
    /// Resting z angle of a hinge: +12 on the right, -12 on the left.
    /// </summary>
    private const float Spread = 12f;

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        PieceFactory.Child(root, PieceFactory.Object("Pack", RideMeshes.WingPack(), castsShadow: false), Vector3.Zero);
        Hinge(root, Left, new Vector3(-0.12f, 0.1f, -0.06f), RideMeshes.Wing(left: true));
        Hinge(root, Right, new Vector3(0.12f, 0.1f, -0.06f), RideMeshes.Wing(left: false));
        var clips = root.AddComponent<ClipPlayer>();
        clips.AddClip(Flapping());
        clips.AddClip(Bank(PlayerController.wingsFlyLeft, Right));
        clips.AddClip(Bank(PlayerController.wingsFlyRight, Left));
        clips.AddClip(Rest());
        clips.DefaultClip = PlayerController.wingsFlyLoop;
        clips.PlayOnEnable = true;
        // Handed back hidden, so the caller has to activate the root before the wings show.
        root.SetActive(false);
        return root;
    }

    private static void Hinge(SceneObject root, string name, Vector3 at, Engine.Graphics.Mesh mesh)
    {
        var hinge = PieceFactory.Child(root, new SceneObject(name), at);
        // The -12 tilt sits on the sail, a child of the hinge, so the clips' z curves on the hinge
        // leave it alone.
        PieceFactory.Child(hinge, PieceFactory.Object(name + ".Sail", mesh, castsShadow: false), Vector3.Zero)
            .Transform.LocalEulerAngles = new Vector3(-12, 0, 0);
    }

    // Both wings beat together, up and down about their hinges.
    private static AnimationClip Flapping() => new AnimationClip(PlayerController.wingsFlyLoop, Flap) { Wrap = ClipWrap.Loop }
        .Curve(Right, TransformChannel.RotationZ, Wave(Flap, Spread - 18, Spread + 16))
        .Curve(Left, TransformChannel.RotationZ, Wave(Flap, -Spread + 18, -Spread - 16));

    // Banking into a lane change: the outer wing lifts, the inner one folds.
    private static AnimationClip Bank(string name, string outer)
    {
        const float length = 0.3f;
        // Mirrors the angles: with Right outer it goes 12, 38, 12 while Left goes -12, 8, -12;
        // with Left outer the signs flip.
        float sign = outer == Right ? 1 : -1;
        string inner = outer == Right ? Left : Right;
        return new AnimationClip(name, length)
            .Curve(outer, TransformChannel.RotationZ, KeyedCurve.Smooth((0f, sign * Spread), (length / 2, sign * 38f), (length, sign * Spread)))
            .Curve(inner, TransformChannel.RotationZ, KeyedCurve.Smooth((0f, -sign * Spread), (length / 2, sign * 8f), (length, -sign * Spread)));
    }

    /// <summary>
    /// Ends on its first value so that the loop closes without a jump. Flapping takes the right
    /// hinge from -6 to 28 and back in 0.5 s.
    /// </summary>
    private static KeyedCurve Wave(float period, float low, float high) =>
        KeyedCurve.Smooth((0f, low), (period / 2, high), (period, low));

    private static AnimationClip Rest() => new AnimationClip("fly@static", 0.1f) { Wrap = ClipWrap.Clamp }
        .Curve(Right, TransformChannel.RotationZ, KeyedCurve.Constant(Spread))
        .Curve(Left, TransformChannel.RotationZ, KeyedCurve.Constant(-Spread));
}
