using Varokan.Engine.Input;
using Varokan.Engine.Widgets;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using Varokan.Game.Ui.Popups;
using static Varokan.Content.Tests.Screens.Touches;

namespace Varokan.Content.Tests.Screens;

/// <summary>The mystery-box screen in the shipped game, opened from the menu's free-box tile.</summary>
[Collection(BootCollection.Name)]
public sealed class MysteryBoxScreenTests : MenuTest
{
    public MysteryBoxScreenTests() : base("boxscreen") { }

    [Fact]
    public void Back_leaves_the_box_screen_keeping_unopened_boxes_but_not_while_a_box_opens()
    {
        var gui = GUIManager.instance!;
        var data = DataManager.instance!;
        data.SetNumOfMysteryBoxCollected(1);
        Tap(host, "Button.MENU_FREE_BOX");
        Assert.True(gui.MysteryBoxPanel is { ActiveInHierarchy: true }, "the tile opened no box");
        int boxes = data.GetNumOfMysteryBoxCollected();
        Assert.True(boxes >= 2, $"{boxes} boxes to open");

        // The back key leaves at once; nothing is opened and nothing is lost.
        Input.Queue.Back();
        host.Step(2);
        Assert.True(gui.mainMenuPanel is { ActiveInHierarchy: true }, "the back key did not leave the box screen");
        Assert.False(gui.MysteryBoxPanel!.ActiveInHierarchy);
        Assert.Equal(boxes, data.GetNumOfMysteryBoxCollected());

        // Back while a box opens waits for it: the box pays, then the back arrow leaves. The next free box
        // comes when the tile's wait is over.
        for (int i = 0; i < 5; i++) MysteryBoxTimer.SpeedUpMysteryBox(3600);
        host.Step(2);
        Tap(host, "Button.MENU_FREE_BOX");
        boxes = data.GetNumOfMysteryBoxCollected();
        Assert.True(gui.MysteryBoxPanel.ActiveInHierarchy, "the tile did not open the box screen again");
        Tap(host, "Button.OpenBox");
        host.Step(2);
        Input.Queue.Back();
        host.Step(2);
        Assert.True(gui.MysteryBoxPanel.ActiveInHierarchy, "back cut a box's opening short");
        Assert.Null(PopupManager._instance?.currentActivePopup);
        host.Run(3);
        Assert.Equal(boxes - 1, data.GetNumOfMysteryBoxCollected());
        Tap(host, "Button.Back");
        host.Step(2);
        Assert.True(gui.mainMenuPanel.ActiveInHierarchy, "the back arrow did not leave the box screen");
        Assert.Equal(boxes - 1, data.GetNumOfMysteryBoxCollected());
    }

    [Fact]
    public void The_closed_box_stands_in_the_middle_of_its_card_with_its_prompt_under_it()
    {
        DataManager.instance!.SetNumOfMysteryBoxCollected(1);
        Tap(host, "Button.MENU_FREE_BOX");
        host.Step(2);
        var panel = GUIManager.instance!.MysteryBoxPanel!;
        var box = panel.GetComponent<MysteryBox>()!;
        var card = panel.Transform.Find("Card")!.SceneObject.GetComponent<Widget>()!.CanvasRect;
        var chest = box.MysteryBoxChest!.GetComponent<Widget>()!.CanvasRect;
        var prompt = box.label!.GetComponent<Widget>()!.CanvasRect;

        // An empty band across the lower part of the card reads as something missing.
        Assert.InRange(chest.Center.Y - card.Center.Y, -card.Size.Y * 0.08f, card.Size.Y * 0.08f);
        Assert.True(card.Contains(prompt.Center), "the prompt is off the card");
        Assert.InRange(MathF.Abs(prompt.Center.Y - chest.Center.Y), chest.Size.Y / 2, chest.Size.Y / 2 + 150);
    }
}
