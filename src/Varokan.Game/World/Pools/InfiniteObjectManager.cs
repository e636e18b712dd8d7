/*
 * Maps each template to one global index and uses that index for its pool, cursor, appearance
 * rules and probability. init must run before copies are requested or sizes are read, because it
 * builds those parallel lists. After that, objectFromPool reuses or makes a copy, and deactivate
 * switches it off so that a later search finds it free. The template arrays must keep their
 * lengths and order after init, since the global indices are worked out from them on each call.
 */
using System.Numerics;
using Varokan.Engine.Graphics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.VillainsPowerups;
using Obj = Varokan.Engine.Scenes.SceneObject;

namespace Varokan.Game.World;

/// <summary>
/// Owns every world template and the copies made of them. Copies are handed out in turn and
/// switched off when recycled, never destroyed during a run; a pool grows only while every
/// copy in turn is still in use.
/// </summary>
public sealed partial class InfiniteObjectManager : Behaviour
{
    public static InfiniteObjectManager? instance;

    /// <summary>True when the latest <see cref="objectFromPool"/> handed out an existing platform copy.</summary>
    public static bool m_PlatformFromPool;

    // The global index space runs through the kinds in this order (coins before power-ups).
    private static readonly ObjectType[] GlobalOrder =
    [
        ObjectType.Platform, ObjectType.Scene, ObjectType.Obstacle, ObjectType.Coin, ObjectType.PowerUp,
        ObjectType.Word, ObjectType.Collectible, ObjectType.FestivalItem, ObjectType.specialObstacle,
    ];

    public Template[] platforms = [], scenes = [], obstacles = [], coins = [], powerUps = [];
    public Template[] dailyChallengeLetters = [], collectibles = [], festivalItems = [], specialObstacles = [];
    public Transform? platformParent, sceneParent, obstacleParent, coinParent, powerUpParent;
    public Transform? wordParent, collectiblesParent, festivalItemsParent, specialObstacleParent;

    /// <summary>
    /// These two hold local template indices to draw from; an index listed more than once has more
    /// entries in the draw.
    /// </summary>
    public ShuffleData powerUpsIndices = new();
    public ShuffleData collectibleIndices = new();
    public Template? tutorialObjects, startupObjects;
    /// <summary>
    /// Both lists run by global index: objectPoolIndex[g] is the position in objectsPool[g] where
    /// the next search starts.
    /// </summary>
    public List<List<InfiniteObject>> objectsPool = new();
    public List<int> objectPoolIndex = new();
    public int mysterybox_SpawnCount;

    /// <summary>
    /// Taken over in init; until then the weighted choice of templates works with a distance of 0.
    /// </summary>
    private InfiniteObjectHistory? infiniteObjectHistory;

    protected override void OnWake()
    {
        instance = this;
        // A holder already assigned is kept; only a missing one is created under this object.
        platformParent ??= Holder("Platforms");
        sceneParent ??= Holder("Scenes");
        obstacleParent ??= Holder("Obstacles");
        coinParent ??= Holder("Coins");
        powerUpParent ??= Holder("PowerUps");
        wordParent ??= Holder("Letters");
        collectiblesParent ??= Holder("Collectibles");
        festivalItemsParent ??= Holder("FestivalItems");
        specialObstacleParent ??= Holder("SpecialObstacles");
    }

    protected override void OnDestroyed()
    {
        // The check keeps a manager that is destroyed late from clearing the reference to a newer
        // one.
        if (instance == this) instance = null;
    }

    private Transform Holder(string name) => Obj.Create(name, Transform).Transform;

    protected override void OnStart()
    {
        // The selected character's linked power-up comes up more often.
        var characters = Economy.CharacterManager.instance;
        var selected = Economy.CharacterManager.CurrentSelChar;
        // A frequency of 0 adds no extra entries, so the type passed along has no effect and each
        // power-up is listed once.
        if (characters is null) SetPowerupFrequency(PowerUpTypes.None, 0);
        else SetPowerupFrequency(characters.GetLinkedPowerup(selected), characters.GetPowerupFrequency(selected));
        if (characters is not null && characters.IsAllCharacterUnlocked())
        {
            // Returns at once, because the lines below would put the full list back, caps
            // included.
            RemoveCapFromCollectables();
            return;
        }
        collectibleIndices.collection = Sequence(collectibles.Length);
        collectibleIndices.lastIndex = -1;
    }

    private static int[] Sequence(int count)
    {
        var list = new int[count];
        for (int i = 0; i < count; i++) list[i] = i;
        return list;
    }

    public void init()
    {
        // The lists are cleared and refilled together, so that entry g means the same template in
        // each of them. Copies from an earlier init are dropped from the pools but not destroyed
        // here.
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        objectsPool.Clear();
        objectPoolIndex.Clear();
        appearanceRules.Clear();
        appearanceProbability.Clear();
        probabilityCache.Clear();
        objectCanSpawnCache.Clear();
        int total = getTotalObjectCount();
        for (int g = 0; g < total; g++)
        {
            objectsPool.Add(new List<InfiniteObject>());
            objectPoolIndex.Add(0);
            // Each template needs an InfiniteObject component, as the result is used without a
            // null check.
            var template = objectIndexToObject(g)!;
            template.init();
            BuildRules(template);
        }
        // Runs after the loop because it hands each template to the rules of all the others, so
        // every rule set must exist by then.
        AssignRuleTargets();
    }

    public Template[] TemplatesOf(ObjectType type) => type switch
    {
        ObjectType.Platform => platforms,
        ObjectType.Scene => scenes,
        ObjectType.Obstacle => obstacles,
        ObjectType.Coin => coins,
        ObjectType.PowerUp => powerUps,
        ObjectType.Word => dailyChallengeLetters,
        ObjectType.Collectible => collectibles,
        ObjectType.FestivalItem => festivalItems,
        ObjectType.specialObstacle => specialObstacles,
        _ => [],
    };

    private Transform? HolderOf(ObjectType type) => type switch
    {
        ObjectType.Platform => platformParent,
        ObjectType.Scene => sceneParent,
        ObjectType.Obstacle => obstacleParent,
        ObjectType.Coin => coinParent,
        ObjectType.PowerUp => powerUpParent,
        ObjectType.Word => wordParent,
        ObjectType.Collectible => collectiblesParent,
        ObjectType.FestivalItem => festivalItemsParent,
        ObjectType.specialObstacle => specialObstacleParent,
        _ => null,
    };

    public int getTotalObjectCount()
    {
        int total = 0;
        foreach (var t in GlobalOrder) total += TemplatesOf(t).Length;
        return total;
    }

    /// <summary>
    /// Sums the template counts of the kinds that come earlier in GlobalOrder. With 3 platforms and
    /// 2 scenes, obstacles start at 5. A kind missing from the order gives -1.
    /// </summary>
    private int Offset(ObjectType type)
    {
        int offset = 0;
        foreach (var t in GlobalOrder)
        {
            if (t == type) return offset;
            offset += TemplatesOf(t).Length;
        }
        return -1;
    }

    public int localIndexToObjectIndex(int localIndex, ObjectType objectType)
    {
        // Only the kind is checked, not the local index: one that is too large lands in the range
        // of the next kind.
        int offset = Offset(objectType);
        return offset < 0 ? -1 : offset + localIndex;
    }

    public int objectIndexToLocalIndex(int objectIndex, ObjectType objectType)
    {
        int offset = Offset(objectType);
        return offset < 0 ? -1 : objectIndex - offset;
    }

    /// <summary>
    /// Walks the kinds and takes off each one's count until the index fits. With 3 platforms and 2
    /// scenes, index 4 becomes 1 and gives scenes[1]. An index past the end gives null; a negative
    /// one must not be passed in.
    /// </summary>
    public InfiniteObject? objectIndexToObject(int objectIndex)
    {
        foreach (var t in GlobalOrder)
        {
            var templates = TemplatesOf(t);
            if (objectIndex < templates.Length) return templates[objectIndex].GetComponent<InfiniteObject>();
            objectIndex -= templates.Length;
        }
        return null;
    }

    public InfiniteObject? localIndexToInfiniteObject(int localIndex, ObjectType objectType)
    {
        var templates = TemplatesOf(objectType);
        return localIndex >= 0 && localIndex < templates.Length ? templates[localIndex].GetComponent<InfiniteObject>() : null;
    }

    /// <summary>A free copy of the template, or a new one put in front of the cursor.</summary>
    public InfiniteObject objectFromPool(int localIndex, ObjectType objectType)
    {
        // Cleared on each call, so the flag tells about the latest request only, whatever its
        // kind.
        m_PlatformFromPool = false;
        int g = localIndexToObjectIndex(localIndex, objectType);
        var pool = objectsPool[g];
        int k = objectPoolIndex[g];
        // The copy under the cursor, or else the next free one after it: at a junction the two cross streets are
        // laid and recycled out of step, and a copy still out under the cursor must not grow the pool while others are free.
        for (int i = 0; i < pool.Count; i++)
        {
            // Starts at the cursor and wraps round: with 3 copies and the cursor at 2, the order
            // is 2, 0, 1.
            int at = (k + i) % pool.Count;
            if (pool[at].isActive()) continue;
            objectPoolIndex[g] = (at + 1) % pool.Count;
            if (objectType == ObjectType.Platform) m_PlatformFromPool = true;
            // The copy is handed out still inactive. The caller has to activate it before the next
            // request, or a later search may return the same copy again.
            return pool[at];
        }
        int copied = localIndex;
        // Reached only when a new copy is needed, so reuse does not raise the spawn count.
        // Collectible 1 is replaced by collectible 0 once both box counts are at least 2.
        if (objectType == ObjectType.Collectible && localIndex == 1)
        {
            var dm = DataManager.instance;
            if (dm is not null && dm.GetNumOfMysteryBoxCollected() >= 2 && mysterybox_SpawnCount >= 2) copied = 0;
            else mysterybox_SpawnCount++;
        }
        var copy = Instantiate(TemplatesOf(objectType)[copied]);
        // Done only for new copies, so a reused one is not entered in the generator's list a
        // second time.
        if (objectType is not (ObjectType.Platform or ObjectType.Scene) && copy is CollidableObject c)
            InfiniteObjectGenerator.instance?.collidableList.Add(c);
        assignParent(copy, objectType);
        copy.setLocalIndex(copied);
        // Inserting at the cursor and stepping past it keeps the old order: with copies A, B, C
        // and the cursor on B, the pool becomes A, new, B, C and the cursor is on B again.
        pool.Insert(k, copy);
        objectPoolIndex[g] = (k + 1) % pool.Count;
        return copy;
    }

    /// <summary>
    /// Throws instead of returning null, so callers can use the copy unchecked.
    /// </summary>
    private static InfiniteObject Instantiate(Template template) =>
        Obj.Instantiate(template).GetComponent<InfiniteObject>()
        ?? throw new InvalidOperationException("World template without a piece: " + template.Name);

    /// <summary>Hands a piece back to its pool.</summary>
    public void deactivate(Obj piece)
    {
        // A world piece goes through its own deactivate, which for a platform also releases what
        // stands on it. Other objects are only switched off.
        if (piece.GetComponent<InfiniteObject>() is { } p) p.deactivate();
        else piece.SetActive(false);
    }

    /// <summary>
    /// The copy joins no pool and gets no holder, so objectFromPool does not hand it out again.
    /// </summary>
    public InfiniteObject InstantiateObject(int localIndex, ObjectType objectType)
    {
        var copy = Instantiate(TemplatesOf(objectType)[localIndex]);
        copy.setLocalIndex(localIndex);
        return copy;
    }

    public void assignParent(InfiniteObject infiniteObject, ObjectType objectType)
    {
        var holder = HolderOf(objectType);
        // Without a holder for the kind, the piece keeps the parent it has.
        if (holder is not null) infiniteObject.setParent(holder);
    }

    /// <summary>Length (z), height step (y) and width of every platform and scenery template.</summary>
    public void getObjectSizes(out Vector3[] platformSizes, out Vector3[] sceneSizes, out float largestSceneLength)
    {
        platformSizes = new Vector3[platforms.Length];
        for (int i = 0; i < platforms.Length; i++)
        {
            var p = (PlatformObject)localIndexToInfiniteObject(i, ObjectType.Platform)!;
            // An override replaces the measured size whole, so its Y must already carry the sign
            // of the slope.
            platformSizes[i] = p.overrideSize != Vector3.Zero ? p.overrideSize : MeasuredPlatform(p);
        }
        sceneSizes = new Vector3[scenes.Length];
        largestSceneLength = 0;
        for (int i = 0; i < scenes.Length; i++)
        {
            var s = (SceneryObject)localIndexToInfiniteObject(i, ObjectType.Scene)!;
            sceneSizes[i] = s.overrideSize != Vector3.Zero ? s.overrideSize : RendererSize(s);
            largestSceneLength = Math.Max(largestSceneLength, sceneSizes[i].Z);
        }
        // Needs the rules built by init; while that list is empty the call does nothing.
        PrepareSceneryRules(platformSizes, sceneSizes);
    }

    private static Vector3 MeasuredPlatform(PlatformObject p)
    {
        var size = RendererSize(p);
        // Y becomes the change of height along the piece, not the mesh height. A mesh of 9 by 2 by
        // 30 gives Y 2 when it climbs, -2 when it descends and 0 when it is flat.
        float step = p.slope switch { PlatformSlope.Up => size.Y, PlatformSlope.Down => -size.Y, _ => 0 };
        return size with { Y = step };
    }

    /// <summary>
    /// Looks at the piece's own renderer, not at its children; a missing renderer or mesh gives a
    /// zero size.
    /// </summary>
    private static Vector3 RendererSize(InfiniteObject piece) =>
        piece.SceneObject.GetComponent<MeshRenderer>()?.Mesh?.Bounds.Size ?? Vector3.Zero;

    public void getObjectStartPositions(out Vector3[] platformStartPosition, out Vector3[] sceneStartPosition)
    {
        platformStartPosition = new Vector3[platforms.Length];
        for (int i = 0; i < platforms.Length; i++) platformStartPosition[i] = localIndexToInfiniteObject(i, ObjectType.Platform)!.getStartPosition();
        sceneStartPosition = new Vector3[scenes.Length];
        for (int i = 0; i < scenes.Length; i++) sceneStartPosition[i] = localIndexToInfiniteObject(i, ObjectType.Scene)!.getStartPosition();
    }

    /// <summary>
    /// A fresh copy of the first stretch. The tutorial has its own when the scene gives one: the run's
    /// stretch ends on a junction that a player still learning the moves could not take.
    /// </summary>
    public Obj? createStartupObjects(bool tutorial) => (tutorial ? tutorialObjects ?? startupObjects : startupObjects) is { } t ? Obj.Instantiate(t) : null;

    public void SetPowerupFrequency(PowerUpTypes type, int frequency)
    {
        // Starts with each power-up once and adds the favoured one frequency times. With 5
        // power-ups, JetPack and frequency 2, the list is 0, 1, 2, 3, 4, 4, 4.
        var list = new List<int>(Sequence(powerUps.Length));
        for (int i = 0; i < frequency; i++) list.Add(GetPowerUpIndex(type));
        powerUpsIndices.collection = list.ToArray();
        powerUpsIndices.lastIndex = -1;
    }

    public void RemoveCapFromCollectables()
    {
        var list = new List<int>();
        // The list keeps positions in collectibles, so it may have gaps: a cap at 1 among 3 leaves
        // 0 and 2. Collectibles without a PowerUpObject stay in.
        for (int i = 0; i < collectibles.Length; i++)
            if (collectibles[i].GetComponent<PowerUpObject>() is not { powerUpType: PowerUpTypes.Cap }) list.Add(i);
        collectibleIndices.collection = list.ToArray();
        collectibleIndices.lastIndex = -1;
    }

    /// <summary>
    /// The numbers are positions in powerUps, so that array has to follow this order. A type not
    /// listed falls back to 0, the place of CoinMagnet.
    /// </summary>
    public static int GetPowerUpIndex(PowerUpTypes type) => type switch
    {
        PowerUpTypes.CoinMagnet => 0,
        PowerUpTypes.DoubleCoin => 1,
        PowerUpTypes.SpeedIncrease => 2,
        PowerUpTypes.Invincibility => 3,
        PowerUpTypes.JetPack => 4,
        _ => 0,
    };

    public void DisableSpecialObstacles()
    {
        // Goes by the holder's children rather than the pools, whose lists and cursors stay as
        // they are.
        if (specialObstacleParent is null) return;
        for (int i = 0; i < specialObstacleParent.ChildCount; i++)
            WorldObjectUtility.ActiveRecursively(specialObstacleParent.GetChild(i), false);
    }

    /// <summary>Copies made so far, for checks that the pools stop growing.</summary>
    public int PooledCopyCount
    {
        get
        {
            int n = 0;
            // Counts active and inactive copies alike, but not those from InstantiateObject, which
            // join no pool.
            foreach (var pool in objectsPool) n += pool.Count;
            return n;
        }
    }
}
