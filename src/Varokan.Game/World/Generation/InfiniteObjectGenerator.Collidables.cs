/*
 * Lays the collidables of a platform that has just been placed. SpawnCollidable handles one kind
 * per call and settles on a template index; Place then takes that piece from the pool, hangs it on
 * the platform and positions it. Obstacles and coins follow the layout's lists, while the rare
 * kinds wait for a distance window judged by CalculateDistanceLogic and share the platform's free
 * spots. The platform must already hold its layout, with spawnablePositionsAvailable refilled,
 * before the first call. The lookups at the end turn grid cells into positions and names into
 * templates.
 */
using System.Numerics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.World;

// What stands on a platform: the layout's obstacles and coins, then the rare spawns whose windows are due.
public sealed partial class InfiniteObjectGenerator
{
    // No power-up is laid this close before the portal, so none runs into the boss fight.
    public const float PortalPowerUpClearance = 280f;
    private static readonly Vector3 LetterFacing = new(0, 180, 0);

    public void SpawnCollidable(ObjectType objectType, Vector3 position, Vector3 direction, ObjectLocation location, PlatformObject platform, int platformLocalIndex, bool activateImmediately)
    {
        var layout = platform.platformData;
        // A layout with three obstacles and two coin groups gives three obstacle passes and two
        // coin passes, whereas a rare kind gets one try per platform. Other kinds get zero passes,
        // so the call does nothing.
        int passes = objectType switch
        {
            ObjectType.Obstacle => layout.obstacles.Count,
            ObjectType.Coin => layout.coinGroups.Count,
            ObjectType.PowerUp or ObjectType.Word or ObjectType.Collectible or ObjectType.FestivalItem => 1,
            _ => 0,
        };
        for (int i = 0; i < passes; i++)
        {
            int chosen = -1;
            bool finish = false;
            // Place draws from this list without checking it, so a rare kind must not get that far
            // when no spot is left.
            bool freeSpot = layout.spawnablePositionsAvailable.Count > 0;
            switch (objectType)
            {
                case ObjectType.Obstacle:
                    chosen = ResolveGroup(layout.obstacles[i]);
                    break;
                case ObjectType.Coin:
                    chosen = layout.coinGroups[i];
                    finish = true;
                    break;
                case ObjectType.PowerUp:
                    // The window is tested first, so its target gets drawn even when the other
                    // conditions fail, and a due power-up then waits for a later platform. With a
                    // portal target of 2000, a power-up may be laid at distance 1700 but not at
                    // 1720, where exactly 280 remain.
                    if (CalculateDistanceLogic(powerUpsRange, position) && freeSpot && portalRange.target != -1
                        && portalRange.target - CurrentMovingDistance > PortalPowerUpClearance)
                    {
                        powerUpsRange.UpdateMilestone();
                        chosen = Pools.powerUpsIndices.collection[ShuffleData.GetNextShuffledElement(Pools.powerUpsIndices)];
                        finish = true;
                    }
                    break;
                case ObjectType.Word:
                    if (CalculateDistanceLogic(wordsRange, position) && freeSpot)
                    {
                        wordsRange.UpdateMilestone();
                        if (!WordCanBePlaced(out bool endCall))
                        {
                            if (endCall) return;
                            finish = true;
                            break;
                        }
                        chosen = 0;
                        finish = true;
                    }
                    break;
                case ObjectType.Collectible:
                    if (CalculateDistanceLogic(collectibleRange, position) && freeSpot && Pools.collectibleIndices.collection.Length > 0)
                    {
                        collectibleRange.UpdateMilestone();
                        chosen = Pools.collectibleIndices.collection[ShuffleData.GetNextShuffledElement(Pools.collectibleIndices)];
                        finish = true;
                    }
                    break;
                case ObjectType.FestivalItem:
                    if (CalculateDistanceLogic(festivalItemRange, position) && freeSpot)
                    {
                        festivalItemRange.UpdateMilestone();
                        chosen = FestivalItemFor(GameManager.instance?.activeFestival ?? Festival.None);
                        finish = true;
                    }
                    break;
            }
            // -1 means nothing was chosen. The upper check drops an index that has no template, so
            // that one piece is missing and the remaining passes go on.
            if (chosen == -1 || chosen >= Pools.TemplatesOf(objectType).Length) continue;
            Place(objectType, chosen, i, position, direction, platform, layout, finish && activateImmediately);
        }
    }

    /// <summary>
    /// Draws a random member of the first non-empty group with this number; without one, the number
    /// is itself the template index. If group 40 holds 3 and 5, then 40 yields 3 or 5, while an
    /// ungrouped 7 stays 7. The result is not resolved again, so group members must be template
    /// indices.
    /// </summary>
    private int ResolveGroup(int obstacle)
    {
        foreach (var group in Design.obstacleGroupData)
            if (group.groupIndex == obstacle && group.obstacles.Count > 0) return group.obstacles[GameRandom.Range(0, group.obstacles.Count)];
        return obstacle;
    }

    // False when no letter is laid; endCall when the rest of this platform's letter pass is skipped too.
    private static bool WordCanBePlaced(out bool endCall)
    {
        endCall = false;
        var gm = GameManager.instance;
        if (gm is null || gm.DailyChallengeWordGO.Length == 0) return false;
        string picked = DataManager.instance?.GetActiveDailyChallengePickedUpWord() ?? "";
        // Lengths alone are compared: with a five-letter word, five picked-up letters end the
        // laying.
        if (!Network.IsOnline || picked.Length >= gm.GetDailyChallengeWord().Length)
        {
            endCall = true;
            return false;
        }
        return true;
    }

    /// <summary>
    /// The result is an index into the festival item templates, and -1 lays nothing.
    /// </summary>
    private static int FestivalItemFor(Festival festival) => festival switch
    {
        Festival.Janmasthami or Festival.Santa or Festival.RepublicDay => 0,
        Festival.Ganesha or Festival.ValentinesDay => 1,
        _ => -1,
    };

    private void Place(ObjectType kind, int chosen, int pass, Vector3 position, Vector3 direction, PlatformObject platform, PlatformData layout, bool activate)
    {
        var piece = (CollidableObject)Pools.objectFromPool(chosen, kind);
        piece.orient(platform, position, Rotations.LookRotation(direction, Vector3.UnitY));
        // Parenting comes before the LocalPosition assignments below, which count from the
        // platform and replace the position given to orient.
        piece.Transform.SetParent(platform.Transform);
        WorldObjectUtility.ActiveRecursively(piece.Transform, true);
        switch (kind)
        {
            case ObjectType.Obstacle:
                piece.Transform.LocalPosition = layout.obstaclePositions[pass];
                break;
            case ObjectType.Coin:
                piece.Transform.LocalPosition = layout.coinGroupPositions[pass];
                break;
            default:
                if (kind == ObjectType.Word) ShowNextLetter(piece);
                // Taking the spot out of the list keeps the next rare kind on this platform from
                // landing on it. The list is the platform's own copy, so the design's
                // spawnablePositions stay whole.
                int k = GameRandom.Range(0, layout.spawnablePositionsAvailable.Count);
                piece.Transform.LocalPosition = layout.spawnablePositionsAvailable[k];
                layout.spawnablePositionsAvailable.RemoveAt(k);
                break;
        }
        // Obstacles leave here whatever the caller asked for, because their case in
        // SpawnCollidable leaves finish false.
        if (!activate) return;
        if (kind != ObjectType.Obstacle) piece.activate();
        if (kind == ObjectType.PowerUp && chosen == InfiniteObjectManager.GetPowerUpIndex(VillainsPowerups.PowerUpTypes.JetPack)) FlightAhead();
        if (kind == ObjectType.FestivalItem && chosen == 0 && PotCompletesCollection()) FlightAhead();
    }

    /// <summary>
    /// Runs when the piece is laid, not when it is picked up. Without a hero the flag is set but
    /// currentFlyingSpeed keeps its value.
    /// </summary>
    private void FlightAhead()
    {
        JetpackFound = true;
        if (PlayerController.instance is { } hero) currentFlyingSpeed = hero.flyingSpeed;
    }

    /// <summary>Whether the pot about to be placed is the one that completes a set; a target below 1 never does.</summary>
    public static bool PotCompletesCollection(int collected, int target) => target >= 1 && collected % target == target - 1;

    /// <summary>
    /// With a target of 5, a pot laid when 4 or 9 are collected completes a set; without a game
    /// manager none does.
    /// </summary>
    private static bool PotCompletesCollection() =>
        GameManager.instance is { } gm && PotCompletesCollection(gm.maktiCollected, gm.festivalsConfig.data.matkiData.collectionTarget);

    private void ShowNextLetter(CollidableObject piece)
    {
        piece.Transform.LocalEulerAngles = LetterFacing;
        if (!piece.Name.Contains("21_Letter", StringComparison.Ordinal)) return;
        var letters = GameManager.instance?.DailyChallengeWordGO ?? [];
        // Once the index is past the last letter, the piece keeps the mesh it came with.
        int i = GetLetterIndex();
        var mesh = i < letters.Length ? letters[i] : null;
        if (mesh is null) return;
        if (!mesh.Name.Contains("LTR_PU_alphabets_A", StringComparison.Ordinal)) piece.Transform.LocalScale = Vector3.One;
        var renderer = piece.SceneObject.GetComponentInChildren<Engine.Graphics.MeshRenderer>();
        if (renderer is not null) renderer.Mesh = mesh;
    }

    /// <summary>Whether a distance window is due, drawing its next target when it has none.</summary>
    public bool CalculateDistanceLogic(RangedSpawnData data, Vector3 pos)
    {
        // A min above max is lowered in the data itself, so 300 and 200 become 200 and 200. A
        // target of -1 is then replaced: at distance 500 with a window of 100 to 200, it is set
        // 100 to 200 further on, and the check turns true once the distance has passed it.
        if (data.max < data.min) data.min = data.max;
        if (data.target == -1) data.target = CurrentMovingDistance + GameRandom.Range(data.min, data.max);
        return data.target < CurrentMovingDistance;
    }

    public bool PortalDistanceCheck() => portalRange.target != -1 && portalRange.target - CurrentMovingDistance > PortalPowerUpClearance;

    public bool CalculateDistanceLogicForPowerUps(float maxdistance, float mindistance, float prevpos, Vector3 pos)
    {
        int lo = (int)Math.Min(maxdistance, mindistance), hi = (int)Math.Max(maxdistance, mindistance);
        int d = GameRandom.Range(lo, hi);
        // A milestone of 0 passes at once. With milestone 1000, pos.Z 40 and a drawn gap of 150,
        // distance 1100 gives 140 and fails, while 1120 gives 160, passes and moves the milestone
        // to 1160.
        if (prevposmilestone != 0 && !(pos.Z - prevposmilestone + CurrentMovingDistance > d)) return false;
        prevposmilestone = pos.Z + CurrentMovingDistance;
        return true;
    }

    /// <summary>A point of the 3 × 3 grid of a platform: positions 1–3 ahead, 4–6 middle, 7–9 behind; left to right.</summary>
    public Vector3 GetPosition(int heightIndex, int positionIndex, bool isThisCoin, bool bMovingObstacle, bool bDailyChallengeObstable, string obsname)
    {
        float x = positionIndex switch { 1 or 4 or 7 => -slotDistance, 3 or 6 or 9 => slotDistance, _ => 0 };
        float z = positionIndex switch { 1 or 2 or 3 => 6.2f, 7 or 8 or 9 => -6.2f, _ => 0 };
        if (isThisCoin)
        {
            // Height 3 puts the coin at z 4.31 whatever its row; a height outside 1 to 3 falls
            // through to the height used for other pieces.
            switch (heightIndex)
            {
                case 1: return new Vector3(x, CoinHeight_Lower, z);
                case 2: return new Vector3(x, CoinHeight_Intermediate, z);
                case 3: return new Vector3(x, CoinHeight_Top, 4.31f);
            }
        }
        return new Vector3(x, bDailyChallengeObstable ? 1.5f : 0.02f, z);
    }

    public Template? GetObstacle(string? objName) => FindTemplate(Pools.obstacles, objName?.Trim(), true);

    public Template? GetCoin(string? objName) => FindTemplate(Pools.coins, objName, false);

    public Template? GetPowerUp(string? objName) => FindTemplate(Pools.powerUps, objName, false);

    /// <summary>
    /// The first template whose name contains objName wins, so array order decides between partial
    /// matches: "Box" finds "BigBox" if that comes first. A null name returns null without logging.
    /// </summary>
    private static Template? FindTemplate(Template[] templates, string? objName, bool logMiss)
    {
        if (objName is null) return null;
        foreach (var t in templates)
            if (t.Name.Contains(objName, StringComparison.Ordinal)) return t;
        if (logMiss) Engine.Diagnostics.Log.Error("finding :" + objName + "error");
        return null;
    }
}
