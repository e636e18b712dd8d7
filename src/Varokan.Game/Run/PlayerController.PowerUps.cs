using System.Numerics;
using Varokan.Engine.Physics;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Run;

// What power-ups show on the hero, the end of a flight, and where a revive puts him down.
public partial class PlayerController
{
    private const float GroundSearchStep = 1f;
    private const int GroundSearchSteps = 60;
    private const float GroundSearchHeight = 6f;

    /// <summary>How far past the edge of a gap a revived hero is put down, so he stands clear of it.</summary>
    private const float ClearOfEdge = 1.5f;

    public void activatePowerUp(PowerUpTypes powerUpType, bool activate)
    {
        int i = (int)powerUpType;
        if (i >= 0 && i < powerUpEffectsList.Length) powerUpEffectsList[i]?.SetActive(activate);
        if (powerUpType == PowerUpTypes.CoinMagnet) coinMagnetTrigger?.SetActive(activate);
        // TODO: flight, hover board and speed effects of the power-ups.
    }

    /// <summary>Shows a power-up's effect object and one of the hero's particle systems.</summary>
    public void ShowPowerUpEffect(int effect, int vfx)
    {
        if (effect >= 0 && effect < powerUpEffectsList.Length) powerUpEffectsList[effect]?.SetActive(true);
        if (vfx >= 0 && vfx < particleSystemsForVFX.Length) particleSystemsForVFX[vfx]?.SetActive(true);
    }

    /// <summary>Ends any flight: the hero comes back to the street's height and normal gravity.</summary>
    public void ResetFly()
    {
        ActivateWings = false;
        if (jumpDownwardForce != 0) gravity = -MathF.Abs(jumpDownwardForce);
    }

    /// <summary>
    /// After a fall into a gap the hero would revive over nothing; the world is moved on until solid
    /// street lies under him, and he is stood on it.
    /// </summary>
    public void StandOnSolidGround()
    {
        var p = thisTransform.Position;
        for (int i = 0; i < GroundSearchSteps; i++)
        {
            var origin = new Vector3(p.X, MathF.Max(p.Y, StartUpPosition.Y) + GroundSearchHeight, p.Z);
            if (PhysicsQuery.Raycast(origin, -Vector3.UnitY, out var hit, float.PositiveInfinity, platformLayer))
            {
                infiniteObjectGenerator?.moveObjects(ClearOfEdge);
                thisTransform.Position = p with { Y = hit.Point.Y };
                isJumping = isJumpPending = isFalling = false;
                jumpSpeed = 0;
                onGround = true;
                return;
            }
            infiniteObjectGenerator?.moveObjects(GroundSearchStep);
        }
    }
}
