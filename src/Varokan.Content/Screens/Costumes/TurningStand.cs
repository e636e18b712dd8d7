using System.Numerics;
using Varokan.Content.Kit;
using Varokan.Content.Scenes;
using Varokan.Engine.Animation;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Content.Screens.Costumes;

/// <summary>
/// A stand far below the street for the screens' 3D previews: a turntable that turns its figures slowly and a
/// fixed camera that sees only the 3D-interface layer.
/// </summary>
public static class TurningStand
{
    /// <summary>A holder on <paramref name="stand"/> that turns a full circle every nine seconds, starting at <paramref name="startDegrees"/>.</summary>
    public static SceneObject Turntable(SceneObject stand, float startDegrees)
    {
        var turntable = new SceneObject("Turntable");
        turntable.Transform.SetParent(stand.Transform, false);
        var turn = turntable.AddComponent<TweenRotation>();
        (turn.From, turn.To, turn.Duration, turn.Style, turn.Easing, turn.RealTime) =
            (new Vector3(0, startDegrees, 0), new Vector3(0, startDegrees + 360, 0), 9, TweenStyle.Loop, Easing.Linear, true);
        return turntable;
    }

    /// <summary>The camera that films the stand from <paramref name="at"/>, looking back along the street.</summary>
    public static Camera Eye(SceneObject stand, string name, Vector3 at, float pitch)
    {
        var eye = new SceneObject(name);
        eye.Transform.SetParent(stand.Transform, false);
        eye.Transform.LocalPosition = at;
        eye.Transform.LocalEulerAngles = new Vector3(pitch, 180, 0);
        var camera = eye.AddComponent<Camera>();
        (camera.CullingMask, camera.ClearColor, camera.FieldOfView) = (1 << RunLayers.ThreeDUi, Palette.Sky, 30);
        return camera;
    }

    /// <summary>Puts an object and everything under it on a layer.</summary>
    public static void OnLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (int i = 0; i < obj.Transform.ChildCount; i++) OnLayer(obj.Transform.GetChild(i).SceneObject, layer);
    }
}
