using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Playtest.Tour;

// Moments of the street in motion: a coin on its way to the counter, a crate bursting, the taxi and the bull coming on.
internal sealed partial class TourGuide
{
    // A coin picked up is pictured a few frames into its flight, half-way to the counter.
    private const double CoinFlightSettle = 0.22;

    // The boxes are at their widest a fifth of a second into the burst.
    private const double BurstSettle = 0.2;

    // Far enough that the mover is seen whole, near enough that it is seen at all.
    private const float OncomingDistance = 20f;

    private void VisitStreetInMotion()
    {
        Visit("Run-CoinFlight", UntilACoinFlies, home: false, settle: CoinFlightSettle);
        Visit("Run-CrateBurst", UntilACrateBursts, home: false, settle: BurstSettle);
        Visit("Run-Taxi", () => UntilOncoming("OBS_Taxi"), home: false, settle: 0.3);
        // A bar just slid under may still stand between the camera and the hero: the picture waits for it to pass,
        // while the bull is still well ahead, since a mover left to run on reaches the hero.
        Visit("Run-Bull", () => UntilOncoming("OBS_Bull"), home: false, settle: 0.3, inView: () => StillOncoming("OBS_Bull"), besides: "OBS_Bull", window: 0.3);
    }

    private string? UntilACoinFlies()
    {
        if (CoinGUICollection.instance is not { } flight) return "no coin flight in the scene";
        return RunUntil(() => flight.getAnimatingCoins() > 0) ? null : "no coin was picked up";
    }

    private string? UntilACrateBursts()
    {
        if (LineUpWith("17_Box_Crates", 14f) is { } missed) return missed;
        bool Bursting()
        {
            foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<ObstacleObject>())
                if (o.destructionAnimation is { } burst && burst.IsPlayingAny) return true;
            return false;
        }
        return RunUntil(Bursting) ? null : "the hero ran into no crate";
    }

    // A mover is still coming on while it stands this far ahead of the hero at least.
    private const float OncomingNearest = 12f;

    private static bool StillOncoming(string name)
    {
        if (PlayerController.instance is not { } hero) return false;
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<MovingObstacleObject>())
            if (o.SceneObject.Name.StartsWith(name, StringComparison.Ordinal) && o.Transform.Position.Z - hero.Transform.Position.Z > OncomingNearest) return true;
        return false;
    }

    // Moved on until it stands this far ahead in the hero's lane; it is running by then, since it sets off from farther.
    // A step for every move: a long jump of the street between steps can leave a mover stopped by
    // a piece laid across its lane in the meantime.
    private string? UntilOncoming(string name)
    {
        if (LineUpWith(name, OncomingDistance + 6, movesPerStep: 1) is { } missed) return missed;
        foreach (var o in InfiniteObjectGenerator.instance!.SceneObject.GetComponentsInChildren<MovingObstacleObject>())
            if (o.SceneObject.Name.StartsWith(name, StringComparison.Ordinal) && o.moving) return null;
        return $"no {name} set off";
    }
}
