using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Run;

namespace Varokan.Game.VillainsPowerups;

/// <summary>
/// Turns the street's sky into the fight's own as a boss fight begins behind the portal, and back
/// once it ends, over a short fade. The street's look is taken as it stands when the scene starts,
/// and is put back when the scene goes.
/// </summary>
public sealed class BossFightSky : Behaviour
{
    /// <summary>Seconds of the fade either way.</summary>
    public float fadeSeconds = 1.2f;

    public SkyLook fightLook;

    private SkyLook streetLook;
    private float share; // 0 is the street's look, 1 the fight's
    private bool captured;

    /// <summary>How far the fight's look has taken over, 0..1.</summary>
    public float FightShare => share;

    protected override void OnStart()
    {
        streetLook = SkyLook.Current();
        captured = true;
    }

    protected override void OnLateFrame()
    {
        float target = GameManager.instance?.isBossFightActive == true ? 1f : 0f;
        if (share == target) return;
        // Real time: the fade goes on behind a pause screen, so the resumed picture is settled.
        float step = fadeSeconds > 0f ? Time.RealDeltaTime / fadeSeconds : 1f;
        share = target > share ? MathF.Min(target, share + step) : MathF.Max(target, share - step);
        var look = share >= 1f ? fightLook : share <= 0f ? streetLook : SkyLook.Lerp(streetLook, fightLook, share);
        look.Apply();
    }

    protected override void OnDestroyed()
    {
        if (captured && share > 0f) streetLook.Apply();
    }
}
