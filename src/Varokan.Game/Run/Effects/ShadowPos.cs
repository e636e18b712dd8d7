using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;

namespace Varokan.Game.Run;

/// <summary>Tells the shaders the height of the plane that the planar shadows are cast on.</summary>
public sealed class ShadowPos : Behaviour
{
    public const string PlaneHeight = "fPlaneLocY";

    public float m_fShadowHeight;

    protected override void OnFrame() => ShaderGlobals.SetFloat(PlaneHeight, m_fShadowHeight);
}
