using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Run;

namespace Varokan.Game.World;

/// <summary>
/// Lays the endless track ahead of the hero from the level design and moves it past him: every
/// late frame the hero hands over his forward step, the lanes move back by it, pieces behind are
/// recycled and new ones placed up to the horizon. Spawning follows distance, never time.
/// </summary>
public sealed partial class InfiniteObjectGenerator : Behaviour
{
    public const int LetterBoxes = 11;
    private const float DefaultSqrHorizon = 35000f;

    public static InfiniteObjectGenerator? instance;

    public bool _SpawnEmptyPlatform;
    public bool bakerOverride;
    public LevelDesignHelper? levelEditorHelper;
    public ObstaclesXMLReader? levelDesignXmlReader;
    public string activeNodeName = "";
    public int activeNodeIndex = -1;
    public int internalIndex = -1;
    public int dataIndex = -1;
    public bool isPortalOpen;
    public List<CollidableObject> collidableList = new();
    public float sqrHorizon = DefaultSqrHorizon;
    public float removeHorizon = -35f;
    public float slotDistance = 2.2f;
    public bool spawnFullLength;
    public bool heightReposition = true;
    public SectionSelection? sectionSelection;

    /// <summary>Kept prepared for designers who tune empty stretches by distance; the walk itself does not read it.</summary>
    public DistanceValueList noCollidableProbability = new();
    public Vector3 moveDirection = Vector3.UnitZ;
    public Vector3 spawnDirection = Vector3.UnitZ;
    public PlatformObject?[] turnPlatform = new PlatformObject?[3];
    public Vector3[] platformSizes = [], sceneSizes = [];
    public float largestSceneLength;
    public Vector3[] platformStartPosition = [], sceneStartPosition = [];
    public bool stopObjectSpawns;
    public ObjectSpawnData spawnData = new();
    public PlayerController? playerController;
    public Transform? playerTransform;
    public ChaseController? chaseController;
    public DataManager? dataManager;
    public InfiniteObjectManager? infiniteObjectManager;
    public InfiniteObjectHistory? infiniteObjectHistory;
    public Varokan.Engine.Scenes.SceneObject? TutorialArrow;

    /// <summary>How far back the hero is set each frame while the tutorial winds back.</summary>
    public float _TutorialPlayerBackDistance = 30f;

    /// <summary>Forward speed while flying, taken from the hero when a flight pickup is laid.</summary>
    public float currentFlyingSpeed = 13.8f;
    public int PowerUpProbabilityIfInMission = 75;
    public float CurrentMovingDistance;
    public float PrevPosition, prevposmilestone, prevDistance;
    public RangedSpawnData powerUpsRange = new(), wordsRange = new(), collectibleRange = new(), festivalItemRange = new(), portalRange = new();
    public bool[] isLetterBoxFilled = new bool[LetterBoxes];
    public float RowOffset_3;
    public float CoinHeight_Lower = 1f, CoinHeight_Intermediate = 2.4f, CoinHeight_Top = 4.6f;
    public bool JetpackFound;
    public Vector3 delta;

    private InfiniteObjectManager Pools => infiniteObjectManager!;
    private InfiniteObjectHistory History => infiniteObjectHistory!;
    private LevelDesign Design => levelEditorHelper!.levelDesign;

    protected override void OnWake()
    {
        instance = this;
        TutorialArrow?.SetActive(false);
        if (fixtureStreet)
        {
            CollectFixturePieces();
            return;
        }
        sqrHorizon = DefaultSqrHorizon;
        GameManager.isDailyChallengeOn = true;
        if (bakerOverride) return;
        isLetterBoxFilled = new bool[LetterBoxes];
        FillLetterBoxes();
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }

    // Repeated letters fill successive boxes; a picked letter the word lacks marks nothing.
    private void FillLetterBoxes()
    {
        var dm = DataManager.instance;
        if (dm is null) return;
        string word = dm.GetActiveDailyChallengeWord_En();
        string picked = dm.GetActiveDailyChallengePickedUpWord();
        if (word.Length == 0) return;
        if (picked.Length >= word.Length)
        {
            GameManager.isDailyChallengeOn = false;
            return;
        }
        foreach (char ch in picked)
        {
            for (int k = 0; k < word.Length && k < LetterBoxes; k++)
            {
                if (isLetterBoxFilled[k] || word[k] != ch) continue;
                isLetterBoxFilled[k] = true;
                break;
            }
        }
    }

    protected override void OnStart()
    {
        // A new world starts unturned under its sky.
        Varokan.Engine.Graphics.RenderSettings.WorldYaw = 0;
        if (fixtureStreet) return;
        levelEditorHelper ??= LevelDesignHelper.instance;
        var windows = Design.rangedSpawnDatas;
        powerUpsRange.Copy(windows[LevelDesign.PowerUpWindow]);
        wordsRange.Copy(windows[LevelDesign.WordWindow]);
        collectibleRange.Copy(windows[LevelDesign.CollectibleWindow]);
        festivalItemRange.Copy(windows[LevelDesign.FestivalWindow]);
        portalRange.Copy(windows[LevelDesign.PortalWindow]);
        dataManager = DataManager.instance;
        infiniteObjectManager = InfiniteObjectManager.instance;
        ReadPlatformListing();
        Pools.init();
        infiniteObjectHistory = InfiniteObjectHistory.instance;
        History.init(Pools.getTotalObjectCount());
        sectionSelection = SectionSelection.instance;
        chaseController = ChaseController.instance;
        moveDirection = spawnDirection = Vector3.UnitZ;
        turnPlatform = new PlatformObject?[3];
        Pools.getObjectSizes(out platformSizes, out sceneSizes, out largestSceneLength);
        Pools.getObjectStartPositions(out platformStartPosition, out sceneStartPosition);
        stopObjectSpawns = false;
        spawnData = new ObjectSpawnData { largestScene = largestSceneLength, useWidthBuffer = true };
        noCollidableProbability.init();
        bool tutorial = dataManager?.getTutorialState() ?? false;
        if (GameManager.instance is { } gm) gm.showTutorial = tutorial;
        showStartupObjects(tutorial);
        spawnObjectRun(true);
    }

    // The designers' XML listing is read for the design tools; the track is laid from the level design.
    private void ReadPlatformListing()
    {
        levelDesignXmlReader = new ObstaclesXMLReader();
        levelDesignXmlReader.ReadXML();
        var templates = Pools.platforms;
        var names = new string[templates.Length];
        for (int i = 0; i < templates.Length; i++) names[i] = templates[i].Name;
        levelDesignXmlReader.ReadAll(names);
    }

    public void startGame()
    {
        playerController = PlayerController.instance;
        playerTransform = playerController?.Transform;
    }

    public PlatformObject? GetLastPlatform() =>
        fixtureStreet ? FixturePlatformUnderHero() : History.getBottomInfiniteObject(ObjectLocation.Center, false) as PlatformObject;

    public bool portalOpen
    {
        get => isPortalOpen;
        set
        {
            isPortalOpen = value;
            if (!value) portalRange.UpdateMilestone();
        }
    }

    public int GetLetterIndex()
    {
        for (int i = 0; i < isLetterBoxFilled.Length; i++)
            if (!isLetterBoxFilled[i]) return i;
        return 0;
    }

    public void setMoveDirection(Vector3 newDirection) => moveDirection = newDirection;
}
