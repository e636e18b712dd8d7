/*
 * Checks which special power-up files are accepted and how saved choices and levels are read
 * against the accepted one. The first test edits a copy of the shipped JSON, runs the safety check
 * on it and then applies the same text to see whether it takes effect. The second writes values to
 * Prefs, wakes a manager and compares its rows with what was saved. The manager is held in a
 * static field, so Dispose clears it after each test.
 */
using Newtonsoft.Json.Linq;
using Varokan.Engine.Content;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Data;
using Varokan.Game.Tests.Data;
using Varokan.Game.VillainsPowerups;

namespace Varokan.Game.Tests.VillainsPowerups;

/// <summary>The special power-up file's safety check, and the saved choices and levels read against it.</summary>
public sealed class SpecialPowerUpDataTests : ProfileTest
{
    private static string ShippedText() =>
        Resources.LoadText("VadedazeZazivData/game_variable_api_files/cdn_files/SpecialPowerUpData")!;

    /// <summary>
    /// WakeUp is called by hand, so anything a test wants the rows to reflect has to be in Prefs
    /// before this helper runs.
    /// </summary>
    private static SpecialPowerUpManager Wake()
    {
        var manager = new SceneObject("SpecialPowerUpManager").AddComponent<SpecialPowerUpManager>();
        manager.WakeUp();
        return manager;
    }

    public override void Dispose()
    {
        // The static reference would outlive the test and hand this manager, with its rows, to the
        // next one.
        SpecialPowerUpManager.instance = null;
        base.Dispose();
    }

    [Theory]
    [InlineData("none", true)]
    [InlineData("refill 0", false)]
    [InlineData("no head starts", false)]
    [InlineData("row named Coins", false)]
    [InlineData("row named activeHoverBoard", false)]
    [InlineData("two rows of one name", false)]
    [InlineData("row without durations", false)]
    public void The_safety_check_refuses_files_that_would_break_the_game_or_the_profile(string change, bool safe)
    {
        // Parsed afresh for each case, so one case's damage can't reach another.
        var json = JObject.Parse(ShippedText());
        // "none" matches no case and leaves the file as shipped; it proves that the refusals come
        // from the edits.
        switch (change)
        {
            case "refill 0": json["hoverBoardRefillDuration"] = 0; break;
            case "no head starts": json["headStarts"] = new JArray(); break;
            // Row names double as Prefs keys: the next test saves a board's level under its name.
            // A row that borrows the key of another saved value would overwrite it, and two rows
            // of one name would share a level.
            case "row named Coins": json["megaHeadStarts"]![0]!["name"] = "Coins"; break;
            case "row named activeHoverBoard": json["hoverBoards"]![1]!["name"] = "activeHoverBoard"; break;
            case "two rows of one name": json["headStarts"]![1]!["name"] = (string)json["headStarts"]![0]!["name"]!; break;
            // With no durations there is no level a row could report a duration for.
            case "row without durations": json["hoverBoards"]![0]!["upgradeDuration"] = new JArray(); break;
        }
        var parsed = DataJson.Read<SpecialPowerUpSaveData>(json.ToString());
        Assert.Equal(safe, SpecialPowerUpData.SafeCheck(parsed));

        // A refused served file leaves the game's own copy in force.
        var data = new SpecialPowerUpData();
        data.Apply(json.ToString());
        // An accepted file shows its own refill time. A refused one leaves 20, so in the "refill
        // 0" case the zero never reaches the game.
        Assert.Equal(safe ? parsed!.hoverBoardRefillDuration : 20f, data.data.hoverBoardRefillDuration);
    }

    [Fact]
    public void Saved_choices_and_levels_beyond_a_newer_file_fall_back_without_losing_the_save()
    {
        // The board's name is taken from the shipped file, so the keys below still match if its
        // rows are renamed.
        var first = DataJson.Read<SpecialPowerUpSaveData>(ShippedText())!;
        string board = first.hoverBoards[1].name;
        // Choice 7 and level 40 both lie beyond what the file offers, as if they had been saved
        // against a longer one.
        Prefs.SetInt("activeHeadStart", 7);
        Prefs.SetInt(board, 40);
        Prefs.SetInt(board + SpecialPowerUpData.STATUS, 1);

        var manager = Wake();
        var chosen = manager.SelectedRow(SpecialPowerUpTypes.HeadStart, out int selection);
        var row = manager.specialPowerUpData.data.hoverBoards[1];

        // The choice falls back to the first row only in what the manager returns; the saved 7
        // stays, as checked two lines on.
        Assert.Equal(0, selection);
        Assert.Same(manager.specialPowerUpData.data.headStarts[0], chosen);
        Assert.Equal(7, Prefs.GetInt("activeHeadStart", 0));
        // The level is held to the row's maximum, where the duration is the last in its list,
        // while Prefs keeps 40.
        Assert.Equal(row.MaxLevel, row.currentLevel);
        Assert.Equal(row.upgradeDuration[^1], row.CurrentDuration);
        Assert.Equal(40, Prefs.GetInt(board, 0));
        Assert.Equal(SpecialPowerUpSelectionStates.unLocked, row.status);
        // This test saves no status for either of these rows: a later board then counts as locked,
        // the first mega head start as unlocked.
        Assert.Equal(SpecialPowerUpSelectionStates.locked, manager.specialPowerUpData.data.hoverBoards[2].status);
        Assert.Equal(SpecialPowerUpSelectionStates.unLocked, manager.specialPowerUpData.data.megaHeadStarts[0].status);
    }
}
