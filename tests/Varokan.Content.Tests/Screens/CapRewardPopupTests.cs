using Varokan.Content.Tests.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;
using RewardType = Varokan.Game.VillainsPowerups.PowerUpDataManager.eRewardType;

namespace Varokan.Content.Tests.Screens;

/// <summary>The shipped reward popup granting a hero's cap, as the free-coins video's cap reward opens it.</summary>
[Collection(BootCollection.Name)]
public sealed class CapRewardPopupTests : IDisposable
{
    private readonly ShippedLaunch launch = new();

    public void Dispose()
    {
        RewardPopup.CapType = CharacterType.NONE;
        launch.Dispose();
    }

    [Theory]
    [InlineData(CharacterType.CHARACTER_3, "Morvani3Token")]
    [InlineData(CharacterType.CHARACTER_2, "Morvani2Token")]
    public void A_cap_reward_shows_the_token_of_its_own_hero(CharacterType hero, string token)
    {
        Assert.True(launch.ReachMenu(tutorial: false), "The menu never showed");
        var gui = GUIManager.instance!;
        // A cap for another hero shown first: the popup's one token card must follow the hero of each reward.
        RewardPopup.CapType = CharacterType.CHARACTER_1;
        gui.ShowRewardPopup(RewardType.CAP, 1);
        launch.Host.Run(1f);
        gui.HideRewardPopup();
        launch.Host.Step(2);

        RewardPopup.CapType = hero;
        gui.ShowRewardPopup(RewardType.CAP, 1);
        launch.Host.Run(1f);

        var art = gui.RewardPopupObj!.GetComponent<RewardPopup>()!.rewards!;
        var shown = Enumerable.Range(0, art.ChildCount).Select(art.GetChild).Where(c => c.SceneObject.ActiveInHierarchy).ToList();
        var card = Assert.Single(shown);
        Assert.Equal(RewardKinds.TokenArt, card.GetSiblingIndex());
        Assert.Equal(token, card.SceneObject.GetComponent<Sprite>()!.SpriteName);
    }
}
