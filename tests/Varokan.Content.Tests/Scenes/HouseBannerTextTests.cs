/*
 * Stores a language, boots to the menu, opens the settings with a tap and judges the banner's
 * label by its script alone: Devanagari for language 1, ASCII letters for 0.
 */
using Varokan.Content.Tests.Screens;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.StandIns.Ads;

namespace Varokan.Content.Tests.Scenes;

/// <summary>The house banner strip, as the settings screen brings it up on the phone stand-in: it speaks the player's language.</summary>
[Collection(BootCollection.Name)]
public sealed class HouseBannerTextTests : IDisposable
{
    private readonly PhoneLaunch launch = new("house-banner");

    public void Dispose() => launch.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_strip_under_the_settings_reads_in_the_players_language(int language)
    {
        // Both preferences are written before ToMenu, so the game finds them already stored when
        // it comes up.
        Prefs.SetInt("language", language);
        Prefs.SetString(PromotionalPopupManager.SavedKey, "1,-100,0,");
        Finger.UseReferenceScreen();
        launch.ToMenu();
        Touches.CloseLaunchPopups(launch.Host);

        Finger.Tap(launch.Host, "Button.Settings");
        Assert.True(launch.Host.RunUntil(() => SceneObject.Find(HouseBannerView.ObjectName) is { ActiveInHierarchy: true }, 60 * 5), "the settings brought up no banner");

        var said = SceneObject.Find(HouseBannerView.ObjectName)!.GetComponentInChildren<Label>()!.Text;
        bool devanagari = said.Any(c => c is >= '\u0900' and <= '\u097F');
        bool latin = said.Any(char.IsAsciiLetter);
        // A text mixing both scripts fails in either language, as does one with no letters; ASCII
        // digits, spaces and punctuation count for neither.
        Assert.True(language == 1 ? devanagari && !latin : latin && !devanagari, $"the strip says \"{said}\"");
    }
}
