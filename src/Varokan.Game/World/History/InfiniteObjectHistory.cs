/*
 * Keeps the books on what has been laid in the centre, left and right lanes, for the generator to
 * read and update. A lane is a chain in which each older piece has the next newer one as its
 * parent, so the top is the newest piece and the bottom the next to be recycled. Placing a piece
 * goes through objectSpawned and then addTotalDistance, which relies on what the first recorded;
 * removal moves the bottom up to its parent. Getters without a location answer for the active
 * lane, so setActiveLocation has to come first. init must run before the tables are used, as they
 * start out empty.
 */
using Varokan.Engine.Scenes;

namespace Varokan.Game.World;

/// <summary>
/// What the generator has laid in each lane: the ends of every lane chain, what was placed last
/// of each kind and template, and how far each lane reaches.
/// </summary>
public sealed partial class InfiniteObjectHistory : Behaviour
{
    private const int Lanes = 3;
    private const int Kinds = (int)ObjectType.Last;

    public static InfiniteObjectHistory? instance;

    public ObjectLocation activeObjectLocation;
    /// <summary>
    /// By lane, then template: the ordinal its latest placement had among pieces of its kind, or -1
    /// if never placed.
    /// </summary>
    public List<int>[] objectSpawnIndex = [];
    /// <summary>
    /// By lane, then kind: the ordinal of the latest placement, starting at -1 so that the first
    /// piece gets 0.
    /// </summary>
    public int[][] objectTypeSpawnIndex = [];
    public int[][] lastLocalIndex = [];
    /// <summary>
    /// By lane, then template: how far along the lane the latest placement lies. It is 0 before any
    /// placement, so the -1 in objectSpawnIndex is what tells an unplaced template apart.
    /// </summary>
    public List<float>[] lastObjectSpawnDistance = [];
    public float[][] latestObjectTypeSpawnDistance = [];
    /// <summary>
    /// Heading of each lane in degrees, written when a platform is laid. The generator matches the
    /// hero's turn against it and, after turning the world, takes the street's yaw off each entry.
    /// </summary>
    public float[] objectLocationAngle = new float[Lanes];
    public float[] totalDistance = new float[Lanes];
    public float[] totalSceneDistance = new float[Lanes];
    public PlatformDistanceDataMap[] platformDistanceDataMap = [];
    /// <summary>
    /// The two ends of each lane's chain. A top slot can outlive its piece, because objectRemoved
    /// moves only the bottom; a null bottom is the sign of an empty lane.
    /// </summary>
    public InfiniteObject?[] topPlatformObjectSpawned = new InfiniteObject?[Lanes], bottomPlatformObjectSpawned = new InfiniteObject?[Lanes];
    public InfiniteObject?[] topSceneObjectSpawned = new InfiniteObject?[Lanes], bottomSceneObjectSpawned = new InfiniteObject?[Lanes];
    /// <summary>
    /// Ends of the chain of streets already left behind at junctions, recycled apart from the
    /// lanes.
    /// </summary>
    public InfiniteObject? topTurnPlatformObjectSpawned, bottomTurnPlatformObjectSpawned;
    public InfiniteObject? topTurnSceneObjectSpawned, bottomTurnSceneObjectSpawned;
    public InfiniteObject? savedInfiniteObjects;
    public int[] previousPlatformSection = new int[Lanes], previousSceneSection = new int[Lanes];
    public bool[] spawnedPlatformSectionTransition = new bool[Lanes], spawnedSceneSectionTransition = new bool[Lanes];
    public InfiniteObjectManager? infiniteObjectManager;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // Leaves the slot alone if another history has since taken it.
        if (instance == this) instance = null;
    }

    /// <summary>
    /// objectCount is the number of templates over all kinds, since the lists are indexed by the
    /// template's overall index. Totals, angles and chain ends are not touched here;
    /// saveObjectsReset is what clears those.
    /// </summary>
    public void init(int objectCount)
    {
        activeObjectLocation = ObjectLocation.Center;
        objectSpawnIndex = new List<int>[Lanes];
        lastObjectSpawnDistance = new List<float>[Lanes];
        objectTypeSpawnIndex = new int[Lanes][];
        lastLocalIndex = new int[Lanes][];
        latestObjectTypeSpawnDistance = new float[Lanes][];
        platformDistanceDataMap = new PlatformDistanceDataMap[Lanes];
        for (int l = 0; l < Lanes; l++)
        {
            objectSpawnIndex[l] = Filled(objectCount, -1);
            lastObjectSpawnDistance[l] = Filled(objectCount, 0f);
            objectTypeSpawnIndex[l] = FilledArray(Kinds, -1);
            lastLocalIndex[l] = FilledArray(Kinds, -1);
            latestObjectTypeSpawnDistance[l] = FilledArray(Kinds, -1f);
            platformDistanceDataMap[l] = new PlatformDistanceDataMap();
        }
        infiniteObjectManager = InfiniteObjectManager.instance;
    }

    private static List<T> Filled<T>(int count, T value)
    {
        var list = new List<T>(count);
        for (int i = 0; i < count; i++) list.Add(value);
        return list;
    }

    private static T[] FilledArray<T>(int count, T value)
    {
        var a = new T[count];
        Array.Fill(a, value);
        return a;
    }

    private int Active => (int)activeObjectLocation;

    public InfiniteObject? getTopInfiniteObject(ObjectLocation location, bool isSceneObject) =>
        isSceneObject ? topSceneObjectSpawned[(int)location] : topPlatformObjectSpawned[(int)location];

    public InfiniteObject? getBottomInfiniteObject(ObjectLocation location, bool isSceneObject) =>
        isSceneObject ? bottomSceneObjectSpawned[(int)location] : bottomPlatformObjectSpawned[(int)location];

    public InfiniteObject? getTopTurnInfiniteObject(bool isSceneObject) => isSceneObject ? topTurnSceneObjectSpawned : topTurnPlatformObjectSpawned;

    public InfiniteObject? getBottomTurnInfiniteObject(bool isSceneObject) => isSceneObject ? bottomTurnSceneObjectSpawned : bottomTurnPlatformObjectSpawned;

    public InfiniteObject? getSavedInfiniteObjects() => savedInfiniteObjects;

    /// <summary>
    /// Gives -1 while no piece of that kind is recorded in the lane, so the result can't be used as
    /// an array index unchecked.
    /// </summary>
    public int getLastLocalIndex(ObjectLocation location, ObjectType objectType) => lastLocalIndex[(int)location][(int)objectType];

    public int getLastLocalIndex(ObjectType objectType) => lastLocalIndex[Active][(int)objectType];

    public int getObjectTypeSpawnIndex(ObjectType objectType) => objectTypeSpawnIndex[Active][(int)objectType];

    public int getObjectSpawnIndex(int index) => objectSpawnIndex[Active][index];

    public float getSpawnDistance(int index) => lastObjectSpawnDistance[Active][index];

    public float getLastObjectTypeSpawnDistance(ObjectType objectType) => latestObjectTypeSpawnDistance[Active][(int)objectType];

    public float getObjectLocationAngle(ObjectLocation location) => objectLocationAngle[(int)location];

    public float getTotalDistance(bool isSceneObject) => isSceneObject ? totalSceneDistance[Active] : totalDistance[Active];

    public int getFirstPlatformIndex() => platformDistanceDataMap[Active].firstIndex();

    public int getFirstPlatformSection() => platformDistanceDataMap[Active].firstSection();

    public int getPreviousSection(ObjectLocation location, bool isSceneObject) =>
        isSceneObject ? previousSceneSection[(int)location] : previousPlatformSection[(int)location];

    public bool hasSpawnedSectionTransition(ObjectLocation location, bool isSceneObject) =>
        isSceneObject ? spawnedSceneSectionTransition[(int)location] : spawnedPlatformSectionTransition[(int)location];

    public void setActiveLocation(ObjectLocation location) => activeObjectLocation = location;

    /// <summary>Records a placement; returns the lane's previous top piece of that kind, which the caller chains to the new one.</summary>
    public InfiniteObject? objectSpawned(int index, float locationOffset, ObjectLocation location, float angle, ObjectType objectType, InfiniteObject infiniteObject)
    {
        int l = (int)location, t = (int)objectType;
        // Scenery is measured along its own total; platforms and the remaining kinds share the
        // platform total. With 40 laid and an offset of 2.5, the piece is recorded at 42.5.
        float laid = objectType == ObjectType.Scene ? totalSceneDistance[l] : totalDistance[l];
        lastObjectSpawnDistance[l][index] = laid + locationOffset;
        // Raised before it is stored, so the template's ordinal is that of this piece: the third
        // platform in a lane gets 2.
        objectTypeSpawnIndex[l][t] += 1;
        objectSpawnIndex[l][index] = objectTypeSpawnIndex[l][t];
        latestObjectTypeSpawnDistance[l][t] = lastObjectSpawnDistance[l][index];
        // Without a manager the overall index is stored unchanged.
        lastLocalIndex[l][t] = infiniteObjectManager?.objectIndexToLocalIndex(index, objectType) ?? index;
        // Stays null for kinds other than platforms and scenery, which have no chain here, and for
        // the first piece of a lane. The bottom slot is not set in this method.
        InfiniteObject? previous = null;
        if (objectType == ObjectType.Platform)
        {
            previous = topPlatformObjectSpawned[l];
            topPlatformObjectSpawned[l] = infiniteObject;
            objectLocationAngle[l] = angle;
        }
        else if (objectType == ObjectType.Scene)
        {
            previous = topSceneObjectSpawned[l];
            topSceneObjectSpawned[l] = infiniteObject;
        }
        return previous;
    }

    public void setTopInfiniteObject(ObjectLocation location, bool isSceneObject, InfiniteObject? infiniteObject)
    {
        if (isSceneObject) topSceneObjectSpawned[(int)location] = infiniteObject;
        else topPlatformObjectSpawned[(int)location] = infiniteObject;
    }

    public void setBottomInfiniteObject(ObjectLocation location, bool isSceneObject, InfiniteObject? infiniteObject)
    {
        if (isSceneObject) bottomSceneObjectSpawned[(int)location] = infiniteObject;
        else bottomPlatformObjectSpawned[(int)location] = infiniteObject;
    }

    public void objectRemoved(ObjectLocation location, bool isSceneObject)
    {
        // The next piece is found through the parent of the one being removed, so this must run
        // while that piece is still chained. The last piece has no parent, which leaves the bottom
        // null.
        var bottom = getBottomInfiniteObject(location, isSceneObject);
        setBottomInfiniteObject(location, isSceneObject, bottom?.getInfiniteObjectParent());
    }

    public void turnObjectRemoved(bool isSceneObject)
    {
        if (isSceneObject)
        {
            bottomTurnSceneObjectSpawned = bottomTurnSceneObjectSpawned?.getInfiniteObjectParent();
            // The top is cleared with the last piece because turn takes a non-null top to mean
            // that an older chain is still there to be joined.
            if (bottomTurnSceneObjectSpawned is null) topTurnSceneObjectSpawned = null;
        }
        else
        {
            bottomTurnPlatformObjectSpawned = bottomTurnPlatformObjectSpawned?.getInfiniteObjectParent();
            if (bottomTurnPlatformObjectSpawned is null) topTurnPlatformObjectSpawned = null;
        }
    }

    /// <summary>Adds a placed piece's length to its lane, kept to thousandths.</summary>
    public void addTotalDistance(float amount, ObjectLocation location, bool isSceneObject, int section)
    {
        int l = (int)location;
        if (isSceneObject)
        {
            totalSceneDistance[l] = Thousandths(totalSceneDistance[l] + amount);
            // Platforms add entries to the distance map, but it is the scenery's reach that is
            // passed for dropping them.
            platformDistanceDataMap[l].checkForRemoval(totalSceneDistance[l]);
        }
        else
        {
            totalDistance[l] = Thousandths(totalDistance[l] + amount);
            // Reads the local index that objectSpawned stored, so the platform must be recorded
            // before its length is added. The total passed on already includes this piece.
            platformDistanceDataMap[l].addIndex(totalDistance[l], lastLocalIndex[l][(int)ObjectType.Platform], section);
        }
    }

    /// <summary>
    /// Cuts toward zero instead of rounding: 12.3456 becomes 12.345, and -1.2399 becomes -1.239.
    /// </summary>
    public static float Thousandths(float value) => MathF.Truncate(value * 1000) / 1000;

    /// <summary>
    /// Entering a section also clears the transition flag, so a transition piece reported through
    /// didSpawnSectionTranition counts only until the next call here.
    /// </summary>
    public void setPreviousSection(ObjectLocation location, bool isSceneObject, int section)
    {
        int l = (int)location;
        if (isSceneObject)
        {
            previousSceneSection[l] = section;
            spawnedSceneSectionTransition[l] = false;
        }
        else
        {
            previousPlatformSection[l] = section;
            spawnedPlatformSectionTransition[l] = false;
        }
    }

    public void didSpawnSectionTranition(ObjectLocation location, bool isSceneObject)
    {
        if (isSceneObject) spawnedSceneSectionTransition[(int)location] = true;
        else spawnedPlatformSectionTransition[(int)location] = true;
    }
}
