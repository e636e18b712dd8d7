using System.Numerics;
using Varokan.Engine.Platform;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Ui;

/// <summary>Shrinks a panel on screens taller than its reference shape, so that it still fits.</summary>
public sealed class PanelScaler : Behaviour
{
    public Vector2 referenceRes = new(720, 1280);
    public float scale;

    protected override void OnStart()
    {
        scale = ScaleFor(referenceRes, Screen.Width, Screen.Height);
        Transform.LocalScale = new Vector3(1f / scale);
    }

    /// <summary>How much taller than the reference the screen is; never below 1.</summary>
    public static float ScaleFor(Vector2 reference, int width, int height) =>
        MathF.Max(1f, reference.X * height / (reference.Y * width));
}
