using System.Globalization;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using static Varokan.Content.Tests.Screens.Touches;
using Hero = Varokan.Game.Economy.MorvaniManager.Character;
using Piece = Varokan.Game.Data.Add_On_Rewards.eAddOns;

namespace Varokan.Content.Tests.Screens;

/// <summary>
/// The heroes screen's piece slots as a player meets them: the warrior has collected the crown whole and two of the
/// chest pieces, as the boxes count them, and the screen is opened from the menu and stepped to him.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class RosterPiecesTests : MenuTest
{
    private const Hero Warrior = Hero.MORVANI_WARRIOR;

    public RosterPiecesTests() : base("pieces") { }

    // The roster shown here was destroyed with the world, which its singleton takes for the app quitting.
    protected override void AfterWorld() => new CharacterSelectionPanel().Initialize();

    [Fact]
    public void Each_slot_counts_its_pieces_against_the_whole_and_only_a_whole_piece_loses_its_lock_and_shows_on_the_hero()
    {
        var data = DataManager.instance!;
        int crown = AddOnDraw.Required(data.m_datahandler, Warrior, Piece.CROWN);
        int chest = AddOnDraw.Required(data.m_datahandler, Warrior, Piece.CHEST_PIECE);
        Assert.True(chest > 2, "the chest piece is whole at two already");
        AddOnDraw.SaveCollection([new DataManager.MileStoneRewards(Warrior, Piece.CROWN, crown), new DataManager.MileStoneRewards(Warrior, Piece.CHEST_PIECE, 2)]);
        data.SaveCollectedAdons(Warrior.ToString(), Piece.CROWN);

        Tap(host, "Button.MENU_CHARACTERS");
        Tap(host, "Button.RosterRight");
        host.Step(3);

        var roster = GUIManager.instance!.CharacterSelectionPanel!.GetComponent<CharacterSelectionPanel>()!;
        var card = roster.cards[(int)Warrior]!;
        Assert.True(card.SceneObject.ActiveInHierarchy, "the warrior's card is not the one shown");
        var panel = card.GetComponent<CharacterAdonsPanel>()!;
        var order = CharacterSelectionPanel.inventoradons;
        for (int i = 0; i < order.Length; i++)
        {
            var piece = order[i];
            int required = AddOnDraw.Required(data.m_datahandler, Warrior, piece);
            int owned = piece switch { Piece.CROWN => crown, Piece.CHEST_PIECE => 2, _ => 0 };
            var slot = panel.m_Progress[i];
            Assert.Equal(owned.ToString(CultureInfo.InvariantCulture) + "/" + required.ToString(CultureInfo.InvariantCulture), slot.m_Label!.Text);
            Assert.True(Shows(slot.m_Label), $"the {piece} count is not shown");
            Assert.Equal((float)owned / required, slot.m_Progressbar!.Value, 3);
            Assert.Equal(piece != Piece.CROWN, slot.m_Lock!.ActiveInHierarchy);
        }

        // The hero on the card wears the whole crown and nothing of the half-collected chest piece.
        var model = roster.heroModels[(int)Warrior]!;
        Assert.True(model.ActiveInHierarchy, "the warrior's model is not shown");
        var dress = model.GetComponent<CharacterAdonsCustomization>()!;
        foreach (var entry in dress.m_List)
            foreach (var obj in entry.m_Object)
                Assert.Equal(entry.adontype == Piece.CROWN, obj.ActiveSelf);
    }
}
