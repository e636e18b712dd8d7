/*
 * Assembles the main scene by running one ordered list of steps when the scene definition's build
 * delegate is called. Layers and step order are declared first, then the data and manager objects,
 * the screens, the world and finally the objects that tie them together. Later steps take what
 * earlier ones return: screens receive the GUIManager, the run control receives the camera, and
 * the boss joins run control and intro. The other parts of this class supply many of the steps.
 */
using Varokan.Content.Characters;
using Varokan.Content.Characters.Rides;
using Varokan.Content.Data;
using Varokan.Content.Screens.Popups;
using Varokan.Content.Screens.Revive;
using Varokan.Content.Screens.Settings;
using Varokan.Content.Screens.Store;
using Varokan.Content.Sounds;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.VillainsPowerups;
using Varokan.Game.World;

namespace Varokan.Content.Scenes;

/// <summary>
/// The main scene, loaded by the splash at build position 4: menu, intro and runs. Each line adds one part of it, so that every subsystem's
/// builder can add its own line.
/// </summary>
public static partial class MainScene
{
    public const string Name = "Main";
    /// <summary>
    /// Taken from the splash loader's own constant, so the index it loads and the index registered
    /// here can't drift apart.
    /// </summary>
    public const int BuildIndex = LoadMainSceneFromSplash.MainSceneBuildIndex;

    /// <summary>How high the hero flies, and the sky coins with him.</summary>
    public const float FlightHeight = 21f;

    /// <summary>
    /// Build is passed as a delegate and reads Street only when it runs, so a test street must be
    /// assigned before the scene is built.
    /// </summary>
    public static readonly SceneDefinition Definition = new(Name, BuildIndex, Build);

    /// <summary>Builds the street the run takes place on: the generated street, or a hand-laid test street.</summary>
    public static Func<SceneObject> Street = MainSceneWorld.Build;

    private static void Build(SceneBuilder scene)
    {
        // Must come before the street, whose builder sets one more trigger pair on these layers.
        RunLayers.Declare();
        RunOrder.Declare();
        scene.Add(SaveData());
        scene.Add(Single<LocalizationXML>("LocalizationXML"));
        scene.Add(Roster());
        // The component is kept, not just its object, because the store screen below needs it.
        var upgrades = scene.Add(Single<UpgradeData>("UpgradeData")).GetComponent<UpgradeData>()!;
        scene.Add(Single<SpecialPowerUpManager>("SpecialPowerUpManager"));
        scene.Add(Single<PowerUpManager>("PowerUpManager"));
        scene.Add(GameAudio.Manager());
        scene.Add(Progression());
        // Must precede every screen builder that takes gui.
        var gui = scene.Add(Single<GUIManager>("GUIManager")).GetComponent<GUIManager>()!;
        scene.Add(Single<UIManager>("UIManager"));
        scene.Add(Menu(gui));
        scene.Add(SettingsScreens.Build(gui));
        scene.Add(StoreScreen.Build(gui, upgrades));
        PowerUpScreen(scene, gui);
        foreach (var screen in ProgressionScreens(gui)) scene.Add(screen);
        Economy(scene, gui);
        Ads(scene, gui);
        scene.Add(PopupLayer.Build());
        RevivePopup.Register();
        EulaPopup.Register();
        var camera = scene.Add(GameAudio.WithVoices(FollowCamera.Build()));
        scene.Add(Controls());
        scene.Add(SkyCoins());
        scene.Add(Street());
        scene.Add(WorldCurve.Build());
        // Intro and run control are kept because the boss step writes into both: it sets the enemy
        // on the GameManager and the opponents on the intro's NarrativeManager.
        var intro = scene.Add(IntroScene.Build());
        var runControl = scene.Add(RunControl(camera));
        scene.Add(Boss(runControl, intro));
        scene.Add(FightSky());
        Social(scene, gui);
        RunScreens(scene, gui, runControl.GetComponent<GameManager>()!);
    }

    private static SceneObject SaveData()
    {
        var holder = SaveDataObjects.Build();
        // Relies on the save data object carrying a StaticData component; without one this line
        // throws.
        holder.GetComponent<StaticData>()!.chaseObjectTemplate = StallKeeper.Template;
        return holder;
    }

    private static SceneObject Roster()
    {
        var o = new SceneObject("CharacterManager");
        o.AddComponent<CharacterManager>().characterTemplates = PlayableCharacters.Templates;
        return o;
    }

    // The coin rows of a flight hang at the hero's flight height.
    private static SceneObject SkyCoins()
    {
        var o = new SceneObject("FlyCoinsManager");
        var parent = new SceneObject("SkyCoins");
        parent.Transform.SetParent(o.Transform, false);
        // Only the child holding the coins starts inactive; the manager sits on the active parent
        // object.
        parent.SetActive(false);
        var manager = o.AddComponent<FlyCoinsManager>();
        manager.spawnHeight = FlightHeight;
        manager.skyCoinsParent = parent.Transform;
        parent.AddComponent<SkyCoinScroller>();
        return o;
    }

    private static SceneObject Controls()
    {
        var o = new SceneObject("InputController");
        o.AddComponent<InputController>().swipeToChangeSlots = true;
        return o;
    }

    /// <summary>
    /// Needs the finished camera object, and its GameManager is later looked up by the boss and the
    /// run screens, so the component must stay on the returned object itself.
    /// </summary>
    private static SceneObject RunControl(SceneObject camera)
    {
        var o = new SceneObject("GameManager");
        var game = o.AddComponent<GameManager>();
        game.EnableChaseObject = true;
        game.mainCamera = camera;
        game.characterTokenTextures = CharacterTokens.Textures;
        GameFonts.Apply(game);
        game.m_FlyClouds = FlightClouds.Build();
        game.m_FlyClouds.Transform.SetParent(o.Transform, false);
        game.flyingJets = FestivalJets.Build();
        game.flyingJets.Transform.SetParent(o.Transform, false);
        return o;
    }

    /// <summary>
    /// Wraps one component that needs no setup in a named object; callers that need the component
    /// fetch it back with GetComponent.
    /// </summary>
    private static SceneObject Single<T>(string name) where T : Behaviour, new()
    {
        var o = new SceneObject(name);
        o.AddComponent<T>();
        return o;
    }
}
