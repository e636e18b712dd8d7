/*
 * Builds one controller object whose configurations pair a sideways and downward bend with a
 * shared FarDip. Bending starts at RightBottom and is set as non-static with a speed of 12. The
 * caller has to place the returned object in a scene.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Run;

namespace Varokan.Content.Scenes;

/// <summary>The bends of the world: the street dips away ahead, drifting left or right, so new pieces rise into view.</summary>
public static class WorldCurve
{
    private static readonly Vector4 FarDip = new(0f, -6f, 0f, 0f);

    public static SceneObject Build()
    {
        var o = new SceneObject("CurvatureController");
        var curve = o.AddComponent<CurvatureController>();
        curve.staticCurve = false;
        curve.curveSpeed = 12f;
        curve.activeCurve = CurveTypes.RightBottom;
        curve.curveConfigs =
        [
            new CurveConfig(nameof(CurveTypes.RightTop), new Vector4(9f, -4f, 0, 0), FarDip),
            new CurveConfig(nameof(CurveTypes.RightBottom), new Vector4(5f, -9f, 0, 0), FarDip),
            new CurveConfig(nameof(CurveTypes.LeftBottom), new Vector4(-5f, -9f, 0, 0), FarDip),
            new CurveConfig(nameof(CurveTypes.LeftTop), new Vector4(-9f, -4f, 0, 0), FarDip),
        ];
        // Indexes the array by the enum's number, so the entries above must stand in CurveTypes
        // order and be assigned first.
        curve.staticCurveConfig = curve.curveConfigs[(int)CurveTypes.RightBottom];
        return o;
    }
}
