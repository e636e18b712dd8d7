using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>
/// Bloom on the camera it sits on, on the devices that can afford it: the host runs the
/// down-sample, blur and composite passes with these settings.
/// </summary>
public sealed class PostProcessingScriptable : Behaviour
{
    // Tiers at or below this one have no post-processing.
    private const int LowestTierWithBloom = 1;

    public int m_iBloomIterations = 2;
    public float m_fBloomThreshold;
    public float m_fBloomIntensity = 1f;
    public float m_fBloomBlurSize = 2f;
    private Camera? camComponent;

    protected override void OnStart()
    {
        camComponent = GetComponent<Camera>();
        if (QualityLevel.m_iQualityLevel <= LowestTierWithBloom || camComponent is null)
        {
            if (camComponent is not null) camComponent.Bloom = false;
            Enabled = false;
            return;
        }
        Apply();
    }

    protected override void OnEnabled()
    {
        if (camComponent is not null) Apply();
    }

    protected override void OnDisabled()
    {
        if (camComponent is not null) camComponent.Bloom = false;
    }

    // No iterations passes the frame through unchanged.
    private void Apply()
    {
        camComponent!.Bloom = m_iBloomIterations > 0;
        camComponent.BloomIterations = m_iBloomIterations;
        camComponent.BloomThreshold = m_fBloomThreshold;
        camComponent.BloomIntensity = m_fBloomIntensity;
        camComponent.BloomBlurSize = m_fBloomBlurSize;
    }
}
