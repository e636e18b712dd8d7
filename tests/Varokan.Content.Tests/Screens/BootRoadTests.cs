/*
 * Follows the boot from scene to scene: the quality check chooses between the legal scene and the
 * splash, the legal scene stores the two answers, and the splash goes on to the main scene. Each
 * test prepares the stored preferences it needs, loads one scene by name on the host and steps it
 * until the result can be read. Tests of the legal card reach it through ToLegalCard, which
 * answers the age first. Preferences, the cached age and the text shaper are static, so the
 * collection declared at the end keeps these tests from overlapping.
 */
using Varokan.Content.Screens.Boot;
using Varokan.Engine.Scenes;
using Varokan.Engine.Storage;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The road from the quality check: the age and legal screens only while one of their answers is missing.</summary>
[Collection(BootCollection.Name)]
public sealed class BootRoadTests : ScreenTest
{
    public BootRoadTests() : base("boot") { }

    [Theory]
    [InlineData(false, false, LegalPermissionsScene.SceneName)]
    [InlineData(false, true, LegalPermissionsScene.SceneName)] // accepted once, but no age on record
    [InlineData(true, false, LegalPermissionsScene.SceneName)]
    [InlineData(true, true, QualityCheck.SplashSceneName)]
    public void The_legal_scene_is_skipped_once_age_and_agreement_are_known(bool ageKnown, bool accepted, string next)
    {
        // An unknown answer is left unwritten, so the check meets a missing key and not a stored
        // zero.
        if (ageKnown) Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, 30);
        if (accepted) Prefs.SetInt(QualityCheck.EulaAcceptedKey, 1);
        // The cached age is set in both cases, because it is static and could still hold the age
        // of an earlier test.
        AgeGateManager.Age = ageKnown ? 30 : AgeGateManager.NotChosen;

        host.Load(QualityCheck.SceneName);

        // Waits only for the quality check to be left, so that a stuck boot and a wrong next scene
        // fail with different messages.
        Assert.True(host.RunUntil(() => host.World.ActiveScene?.Name != QualityCheck.SceneName, 120), "The quality check did not move on");
        Assert.Equal(next, host.World.ActiveScene!.Name);
    }

    [Fact]
    public void Confirming_an_age_and_accepting_the_terms_stores_both_and_goes_to_the_splash()
    {
        host.Load(LegalPermissionsScene.SceneName);
        host.Step();
        var picker = SceneObject.FindFirst<AgeScroller>()!;
        var legal = SceneObject.FindFirst<LicenseAgreement>()!;
        // One card at a time: the legal card waits until the age is answered.
        Assert.False(legal.AcceptBtn!.SceneObject.ActiveInHierarchy);
        // One press and release moves the picker, and SelectAge confirms where it stands; that is
        // the 14 expected in the preferences below.
        picker.ButtonDown(1);
        picker.ButtonReleased();
        picker.SelectAge();
        host.Step();
        Assert.True(legal.AcceptBtn.SceneObject.ActiveInHierarchy);
        // The first toggle opens the terms over the card and hides the accept button, the second
        // brings it back. It must come back disabled: having opened the terms does not count as
        // ticking them.
        legal.ToggleEulaWindow();
        host.Step();
        Assert.False(legal.AcceptBtn.SceneObject.ActiveInHierarchy);
        legal.ToggleEulaWindow();
        host.Step();
        Assert.True(legal.AcceptBtn.SceneObject.ActiveInHierarchy);
        Assert.False(legal.AcceptBtn.IsEnabled);

        // The tick has to enable the button at once, since no step runs before the check.
        legal.OnCheckBoxTapped();
        Assert.True(legal.AcceptBtn.IsEnabled);
        legal.OnEulaAccept();
        host.Step(2);

        // The default of -1 is no age the test expects, so an age that was never stored fails
        // here.
        Assert.Equal(14f, Prefs.GetFloat(AgeGateManager.USER_AGE_KEY, -1));
        Assert.Equal(1, Prefs.GetInt(QualityCheck.EulaAcceptedKey));
        Assert.Equal(QualityCheck.SplashSceneName, host.World.ActiveScene!.Name);
    }

    [Fact]
    public void The_accept_button_greys_lip_and_face_together_until_the_terms_are_ticked()
    {
        ToLegalCard();
        var accept = SceneObject.FindFirst<LicenseAgreement>()!.AcceptBtn!;
        var face = accept.TintTarget!;
        // The button is drawn in two parts: the face is its tint target, the lip a child found by
        // name. Both are checked because tinting the target alone would leave the lip green.
        var lip = accept.SceneObject.Transform.Find("Lip")!.SceneObject.GetComponent<Varokan.Engine.Widgets.Sprite>()!;
        var green = Varokan.Content.Kit.Screens.Theme.Current.Primary;

        Assert.False(accept.IsEnabled);
        Assert.NotEqual(green.Lip, lip.Color);
        // Grey compares the strongest and weakest channel: 0.60, 0.62, 0.65 spread by 0.05 and
        // pass, while 0.2, 0.7, 0.3 spread by 0.5 and fail.
        Assert.True(Grey(face.Color) && Grey(lip.Color), $"a waiting button shows face {face.Color} on lip {lip.Color}");

        SceneObject.FindFirst<LicenseAgreement>()!.OnCheckBoxTapped();
        Assert.Equal((green.Face, green.Lip), (face.Color, lip.Color));
    }

    // The legal scene with an age answered, up to the legal card.
    private void ToLegalCard()
    {
        // Leaves the terms unticked, so callers find the accept button showing but disabled. The
        // age must be confirmed, as the legal card stays hidden until then.
        host.Load(LegalPermissionsScene.SceneName);
        host.Step();
        var picker = SceneObject.FindFirst<AgeScroller>()!;
        picker.ButtonDown(1);
        picker.ButtonReleased();
        picker.SelectAge();
        host.Step(2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_legal_document_is_named_on_its_button_as_large_as_the_accept_button_in_either_language(int language)
    {
        // Measured as the window measures, in the shipped fonts.
        var headless = Varokan.Engine.Widgets.Label.Shaper;
        // Set before the scene is loaded, so that its labels are measured with this shaper from
        // the start. It is static, hence the old one is kept for the finally block.
        Varokan.Engine.Widgets.Label.Shaper = new Varokan.Desktop.Text.SkiaTextShaper(new Varokan.Desktop.Text.FontSet(Varokan.Desktop.Text.FontSet.ShippedFolder));
        try
        {
            // The language too must be stored before the legal scene is built.
            Prefs.SetInt("language", language);
            ToLegalCard();

            // The size the card's own one-word button is drawn at.
            float size = SceneObject.FindFirst<LicenseAgreement>()!.AcceptText!.PrintedFontSize;
            foreach (string document in new[] { "LEGAL_EULA", "LEGAL_TERMS", "LEGAL_PRIVACY", "LEGAL_DISCLAIMER" })
            {
                var button = SceneObject.Find("Button." + document);
                Assert.True(button is { ActiveInHierarchy: true }, document + " shows no button");
                var label = button!.GetComponentInChildren<Varokan.Engine.Widgets.Label>()!;
                // Two conditions, since text can fit only because it was shrunk. Half a unit of
                // difference is allowed: against an Accept drawn at 40, 39.5 passes and 39.4
                // fails.
                Assert.True(label.TextFits && label.PrintedFontSize >= size - 0.5f, $"\"{label.Text}\" is drawn at {label.PrintedFontSize} where the card's Accept is drawn at {size}");
            }
        }
        finally
        {
            // Runs after a failed assertion as well; otherwise later tests would measure their
            // labels with the desktop fonts.
            Varokan.Engine.Widgets.Label.Shaper = headless;
            Varokan.Engine.Widgets.FontAliases.Reset();
        }
    }

    // Red, green and blue within a tenth of each other: no hue of its own.
    private static bool Grey(Varokan.Engine.Graphics.Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) - MathF.Min(c.R, MathF.Min(c.G, c.B)) < 0.1f;

    [Fact]
    public void The_splash_loads_the_main_scene_after_its_pause()
    {
        host.Load(QualityCheck.SplashSceneName);

        // Stops 0.2 s short of the pause to show that the splash is still up, then lets the wait
        // below cross the end of it.
        host.Run(LoadMainSceneFromSplash.SplashSeconds - 0.2);
        Assert.Equal(QualityCheck.SplashSceneName, host.World.ActiveScene!.Name);
        Assert.True(host.RunUntil(() => host.World.ActiveScene?.BuildIndex == LoadMainSceneFromSplash.MainSceneBuildIndex, 120));
    }
}

/// <summary>Boot tests share the static preferences and age cache, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class BootCollection
{
    /// <summary>
    /// Test classes join by naming this constant in their Collection attribute. A new class that
    /// touches the same static state has to do so too, or it falls outside this ordering.
    /// </summary>
    public const string Name = "Boot";
}
