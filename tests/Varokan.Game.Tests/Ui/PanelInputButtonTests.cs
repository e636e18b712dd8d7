/*
 * Clicks a Button whose PanelInputButton sends a named message and a number to its target object.
 * The constructor builds the scene for every test: a target with two Listener components that
 * write into one shared list, and a button wired to that target with id 7. The tests set
 * inputFunction, click, and then read the list and voice 1, which plays the tap.
 */
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;
using Varokan.Game.Tests.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Tests.Ui;

/// <summary>A panel button that names a message for the components of its target.</summary>
[Collection(ProfileCollection.Name)]
public sealed class PanelInputButtonTests : SoundTest
{
    /// <summary>
    /// Both listeners add to this one list, so a message that reaches both shows up twice.
    /// </summary>
    private readonly List<(string, int)> heard = new();
    private Button button = null!;
    private PanelInputButton input = null!;

    /// <summary>Writes down the messages its object receives.</summary>
    private sealed class Listener : Behaviour, IPanelInputReceiver
    {
        public List<(string, int)>? heard;

        /// <summary>
        /// A listener whose list is not yet set ignores the message instead of throwing.
        /// </summary>
        public void OnPanelInput(string function, int buttonId) => heard?.Add((function, buttonId));
    }

    public PanelInputButtonTests() : base("panelbutton")
    {
        host.Load("Buttons", scene =>
        {
            AddSound(scene).guiTap = Tone("tap", 0.5f);
            var target = scene.Add("Target");
            // Two receivers sit on the same object to show that the message goes to every one of
            // them and not just to the first found.
            target.AddComponent<Listener>().heard = heard;
            target.AddComponent<Listener>().heard = heard;
            var obj = scene.Add("Button");
            button = obj.AddComponent<Button>();
            input = obj.AddComponent<PanelInputButton>();
            (input.inputTarget, input.buttonId, input.inputSFXSource) = (target, 7, SoundEffects.Crash);
        });
        // One step lets the components start before a test clicks the button.
        host.Step();
    }

    [Fact]
    public void A_click_tells_every_receiver_on_the_target_and_plays_the_back_tap()
    {
        input.inputFunction = "OnPick";

        button.Click();

        // One click, two equal entries: one from each listener, both with the id set in the
        // constructor.
        Assert.Equal([("OnPick", 7), ("OnPick", 7)], heard);
        Assert.True(voices[1].IsPlaying);
        // The tap is expected although inputSFXSource is set to Crash in the constructor.
        Assert.Equal("tap", voices[1].Clip!.Name);
    }

    [Fact]
    public void Without_a_message_or_while_disabled_a_click_does_nothing_and_stays_silent()
    {
        // The first click has no inputFunction, the second has one but the component is disabled;
        // either alone must be enough to stop both message and sound.
        button.Click();
        input.inputFunction = "OnPick";
        input.Enabled = false;
        button.Click();

        Assert.Empty(heard);
        Assert.False(voices[1].IsPlaying);
    }
}
