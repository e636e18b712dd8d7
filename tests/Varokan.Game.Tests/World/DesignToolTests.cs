/*
 * Pins down two pieces of logic that need no scene or host. The arrow rule is a plain function
 * from trigger name and lane to a clip and an angle, checked row by row. The XML reader works in
 * two stages that must run in order: ReadXML takes in the text, then ReadAll files the pieces
 * under the platform names it is given, and only after that do the lookups return anything.
 */
using Varokan.Game.Run;
using Varokan.Game.World;

namespace Varokan.Game.Tests.World;

/// <summary>The small rules of the tutorial arrow and the designers' XML listing.</summary>
public sealed class DesignToolTests
{
    /// <summary>
    /// For the Up and Down triggers the centre lane gives the trigger's own move, while a side lane
    /// gives the way back to the centre: Up in the right lane yields the left arrow. Names match
    /// with or without the "(Clone)" suffix that spawned copies carry.
    /// </summary>
    [Theory]
    [InlineData("TutorialTriggerUp", SlotPosition.Center, "Anim_Arrow_Up", TutorialTrigger.UpAngle)]
    [InlineData("TutorialTriggerUp(Clone)", SlotPosition.Right, "Anim_Arrow_Left", TutorialTrigger.LeftAngle)]
    [InlineData("TutorialTriggerDown", SlotPosition.Left, "Anim_Arrow_Right", TutorialTrigger.RightAngle)]
    [InlineData("TutorialTriggerDown(Clone)", SlotPosition.Center, "Anim_Arrow_Down", TutorialTrigger.DownAngle)]
    [InlineData("TutorialTriggerRight(Clone)", SlotPosition.Left, "Anim_Arrow_Right", TutorialTrigger.RightAngle)]
    [InlineData("TutorialTriggerRight(Clone)", SlotPosition.Center, "Anim_Arrow_Left", TutorialTrigger.LeftAngle)]
    public void After_a_tutorial_bump_the_arrow_points_at_the_move_still_to_make(string trigger, SlotPosition lane, string clip, float angle)
    {
        Assert.Equal(new TutorialArrowAim.Aim(clip, angle), TutorialArrowAim.For(trigger, lane));
    }

    [Fact]
    public void The_left_step_keeps_the_arrows_turn_and_an_unknown_trigger_leaves_the_arrow_alone()
    {
        // A null angle stands for "keep the current turn", whereas a null result below means that
        // neither clip nor angle is to change.
        Assert.Equal(new TutorialArrowAim.Aim("Anim_Arrow_Left", null), TutorialArrowAim.For("TutorialTriggerLeft(Clone)", SlotPosition.Right));
        Assert.Null(TutorialArrowAim.For("", SlotPosition.Center));
        Assert.Null(TutorialArrowAim.For("TutorialTriggerEnd", SlotPosition.Left));
    }

    /// <summary>
    /// The raw literal strips the indentation of its closing quotes, so the XML declaration really
    /// is the first thing in the text, as XML demands. The entries include an obstacle with an
    /// empty name, which is to be dropped, and one without a height, which is kept with nothing
    /// after its "#".
    /// </summary>
    private const string Listing = """
        <?xml version="1.0" encoding="utf-8"?>
        <LevelDesign>
          <Platform>
            <PlatformName>Bazaar</PlatformName>
            <Obstacles>
              <Obstacle><ObstacleName>OBS_Cart</ObstacleName><HeightLevel>0</HeightLevel></Obstacle>
              <Obstacle><ObstacleName></ObstacleName><HeightLevel>1</HeightLevel></Obstacle>
              <Obstacle><ObstacleName>OBS_Pipe</ObstacleName></Obstacle>
            </Obstacles>
            <Coins><Coin><CoinName>Coins_Line</CoinName><HeightLevel>2</HeightLevel></Coin></Coins>
            <PowerUps><PowerUp><PowerUpName>PU_Magnet</PowerUpName><HeightLevel>1</HeightLevel></PowerUp></PowerUps>
          </Platform>
          <Platform>
            <PlatformName>Bazaar_Long</PlatformName>
            <Obstacles><Obstacle><ObstacleName>OBS_Bull</ObstacleName><HeightLevel>0</HeightLevel></Obstacle></Obstacles>
          </Platform>
        </LevelDesign>
        """;

    [Fact]
    public void The_listing_files_each_platforms_pieces_by_copy_name_from_every_entry_its_name_contains()
    {
        var reader = new ObstaclesXMLReader();
        reader.ReadXML(Listing);
        reader.ReadAll(["Bazaar_Short", "Bazaar_Long", "Ghat"]);

        // Bazaar_Short contains "Bazaar" but not "Bazaar_Long", so only the first entry applies.
        Assert.Equal(["OBS_Cart#0", "OBS_Pipe#"], reader.GetObstaclesList("Bazaar_Short(Clone)"));
        // Bazaar_Long contains both listed names, so the pieces of both entries are joined in
        // listing order.
        Assert.Equal(["OBS_Cart#0", "OBS_Pipe#", "OBS_Bull#0"], reader.GetObstaclesList("Bazaar_Long(Clone)"));
        Assert.Equal(["Coins_Line#2"], reader.dictCoins["Bazaar_Short(Clone)"]);
        Assert.Equal(["PU_Magnet#1"], reader.dictPowerUps["Bazaar_Short(Clone)"]);
        Assert.Empty(reader.GetObstaclesList("Ghat(Clone)"));
        // Results are filed under the copy's name, so asking with the bare template name finds
        // nothing and gives an empty list, not an exception.
        Assert.Empty(reader.GetObstaclesList("Bazaar_Short"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<LevelDesign><Platform>")]
    public void A_missing_or_broken_listing_leaves_the_reader_empty(string? text)
    {
        // Neither null nor XML that breaks off may throw, and ReadAll and the lookup must still
        // work afterwards on the empty reader.
        var reader = new ObstaclesXMLReader();
        reader.ReadXML(text);
        reader.ReadAll(["Bazaar"]);
        Assert.Empty(reader.platformNodeList);
        Assert.Empty(reader.GetObstaclesList("Bazaar(Clone)"));
    }
}
