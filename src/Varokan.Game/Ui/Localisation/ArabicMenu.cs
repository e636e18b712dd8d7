/*
 * Swaps two pairs of menu buttons for the left-to-right layout: store with settings, and
 * leaderboard with menu drawer. OnStart calls EnglishSetting unless the second language is in use,
 * and MoveUnder gives a button its new parent and position. Prev_LanguageSelected guards the swap,
 * so that it is not repeated once done.
 */
using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>
/// The main menu's corner buttons, laid out right to left in the scene, moved to their left-to-right
/// places for every language but the second.
/// </summary>
public sealed class ArabicMenu : Behaviour
{
    private const string English = nameof(LanguageSelectionType.English);

    public SceneObject? Store_GO;
    public SceneObject? Settings_GO;
    public SceneObject? MenuDrawer_GO;
    public SceneObject? LeaderBoard_GO;
    public Transform? Parent_Left;
    public Transform? Parent_Right;
    public Transform? Parent_TopLeft;
    public Transform? Parent_TopRight;
    public string Prev_LanguageSelected = "";

    private Vector3 Local_Pos;
    private Vector3 Global_Pos;

    protected override void OnStart()
    {
        if (!Globals.IsSecondLanguage) EnglishSetting();
    }

    protected override void OnEnabled() => DataManager.instance?.ReAssignTotalCoins();

    public void EnglishSetting()
    {
        // Both an empty name and English stop here; any other value lets the swap run.
        if (Prev_LanguageSelected is "" or English) return;
        if (Store_GO is not null && Settings_GO is not null)
        {
            // Saved before the store button moves, because settings needs this position
            // afterwards. With store at x = 5 and settings at x = -5, store goes to -5 and
            // settings to the saved 5.
            Local_Pos = Store_GO.Transform.LocalPosition;
            MoveUnder(Store_GO, Parent_Right, Settings_GO.Transform.LocalPosition);
            MoveUnder(Settings_GO, Parent_Left, Local_Pos);
        }
        if (LeaderBoard_GO is not null && MenuDrawer_GO is not null)
        {
            // Despite the field's name this is a local position, kept for the menu drawer's move
            // below.
            Global_Pos = LeaderBoard_GO.Transform.LocalPosition;
            MoveUnder(LeaderBoard_GO, Parent_TopRight, MenuDrawer_GO.Transform.LocalPosition);
            Unflip(LeaderBoard_GO);
        }
        if (MenuDrawer_GO is not null)
        {
            MoveUnder(MenuDrawer_GO, Parent_TopLeft, Global_Pos);
            Unflip(MenuDrawer_GO);
        }
        // Marks the swap as done, so a second call returns early instead of exchanging the
        // positions back.
        Prev_LanguageSelected = English;
    }

    /// <summary>The scene's own layout is the right-to-left one.</summary>
    public void ArabicSetting() { }

    private static void MoveUnder(SceneObject button, Transform? parent, Vector3 localPosition)
    {
        // The position is set after the change of parent, so it is measured from the new one.
        // Without a parent the button stays under its current one and only moves.
        if (parent is not null) button.Transform.SetParent(parent, keepWorldPose: false);
        button.Transform.LocalPosition = localPosition;
    }

    private static void Unflip(SceneObject button)
    {
        if (button.GetComponent<Sprite>() is { } sprite) sprite.FlipX = false;
    }
}
