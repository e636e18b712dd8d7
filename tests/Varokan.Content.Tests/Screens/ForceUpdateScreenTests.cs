/*
 * Checks the update popup's two layouts, its button events and its fit inside the card, on an
 * object tree built afresh in each test without a running host. SetPopUpInformation picks the
 * layout: true shows skip beside update, false leaves update alone. The answers arrive through
 * static events, which outlive any one popup.
 */
using System.Numerics;
using Varokan.Content.Screens;
using Varokan.Engine.Widgets;
using Varokan.Game.RemoteConfig;

namespace Varokan.Content.Tests.Screens;

public class ForceUpdateScreenTests
{
    [Theory]
    [InlineData(true, 210f)]
    [InlineData(false, 0f)]
    public void The_update_button_sits_beside_skip_for_an_optional_update_and_alone_for_a_forced_one(bool skippable, float updateX)
    {
        var popup = ForceUpdateScreen.Build().GetComponent<ForceUpdatePopup>()!;

        popup.SetPopUpInformation(skippable);

        Assert.True(popup.yesBtn!.ActiveSelf);
        Assert.Equal(skippable, popup.skipBtn!.ActiveSelf);
        // The pair stands mirrored about the card's centre, at 210 and -210; a lone update button
        // takes the middle, at 0.
        Assert.Equal(new Vector3(updateX, -325, 0), popup.yesBtn.Transform.LocalPosition);
        if (skippable) Assert.Equal(new Vector3(-210, -325, 0), popup.skipBtn.Transform.LocalPosition);
    }

    [Fact]
    public void Its_buttons_answer_update_and_skip()
    {
        var popup = ForceUpdateScreen.Build().GetComponent<ForceUpdatePopup>()!;
        var answers = new List<string>();
        // The handlers are kept in variables so that the finally block removes these same
        // delegates from the static events; left behind, they would still run in later tests.
        Action yes = () => answers.Add("update");
        Action skip = () => answers.Add("skip");
        ForceUpdatePopup.OnYesResponse += yes;
        ForceUpdatePopup.OnSkipResponse += skip;
        try
        {
            popup.yesBtn!.GetComponent<Button>()!.Click();
            popup.skipBtn!.GetComponent<Button>()!.Click();
        }
        finally
        {
            ForceUpdatePopup.OnYesResponse -= yes;
            ForceUpdatePopup.OnSkipResponse -= skip;
        }

        Assert.Equal(["update", "skip"], answers);
    }

    [Fact]
    public void The_buttons_fit_inside_the_card_in_both_layouts()
    {
        var root = ForceUpdateScreen.Build();
        var popup = root.GetComponent<ForceUpdatePopup>()!;
        var card = root.Transform.Find("Card")!.SceneObject.GetComponent<Widget>()!;
        // Positions count from the card's centre, so a button at 210 fits only if 210 plus half
        // its width is at most half the card's width.
        var half = card.Size / 2;

        foreach (var skippable in new[] { true, false })
        {
            popup.SetPopUpInformation(skippable);
            foreach (var button in new[] { popup.yesBtn!, popup.skipBtn! })
            {
                // A hidden skip button is no part of the forced layout, so where it lies does not
                // matter.
                if (!button.ActiveSelf) continue;
                var size = button.GetComponent<Widget>()!.Size;
                var at = button.Transform.LocalPosition;
                Assert.InRange(at.X - size.X / 2, -half.X, half.X);
                Assert.InRange(at.X + size.X / 2, -half.X, half.X);
                Assert.InRange(at.Y - size.Y / 2, -half.Y, half.Y);
            }
        }
    }
}
