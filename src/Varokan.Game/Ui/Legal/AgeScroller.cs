/*
 * Keeps the picked age in one whole number that both the slider and the arrows change. The arrows
 * go through the Value property, which clamps the age and moves the slider; a dragged slider
 * reports back through the callback attached in OnWake. OnFrame repeats a held arrow and refreshes
 * the label, whichever way the age changed. Nothing is stored until SelectAge confirms and hides
 * the picker.
 */
using System.Globalization;
using Varokan.Engine.Audio;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Net;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;
using Varokan.Game.AdsAnalytics;
using Varokan.Game.Data;
using Varokan.Game.Plugins;

namespace Varokan.Game.Ui;

/// <summary>
/// The age picker: a slider with arrows that repeat while held. Confirming stores the age, starts
/// ad mediation with it and uncovers the legal screen.
/// </summary>
public sealed class AgeScroller : Behaviour
{
    /// <summary>
    /// AgeLabel compares with this constant, not with maxAge, so a different maxAge does not move
    /// the "65+" label.
    /// </summary>
    public const int TopAge = 65;
    public const string TopAgeText = "65+";
    public const float IronSourceDebugDelay = 2f;

    public Slider? slider;
    public Label? ageText;
    public Voice? tapSfx;
    public AudioClip? tapClip;

    /// <summary>The slider's range in years; the slider itself runs 0 to 1.</summary>
    public int minAge = 1;
    public int maxAge = TopAge;

    /// <summary>
    /// The age the picker starts on; with webSync a remote legal age replaces it.
    /// </summary>
    public int dashAfterAge = 13;
    public bool webSync;
    public float scrollSpeed = 10;
    /// <summary>
    /// Direction of the held arrow: 1 up, -1 down, 0 when none is held.
    /// </summary>
    public int buttonDown;
    public float buttonTimer;

    public readonly SceneEvent OnMinorAgeSelection = new();

    private int value;

    /// <summary>The age the slider shows.</summary>
    public int Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, minAge, maxAge);
            // Maps the age to the slider's 0 to 1: with a range of 1 to 65, age 13 gives 12 / 64 =
            // 0.1875. A range of a single age gives 0 instead of dividing by zero.
            if (slider is not null) slider.Value = maxAge > minAge ? (float)(this.value - minAge) / (maxAge - minAge) : 0f;
        }
    }

    protected override void OnWake()
    {
        if (webSync && Network.IsOnline && AgeGateManager.RemoteLegalAge() is { } legal)
        {
            dashAfterAge = legal;
            AgeGateManager.LegalAge = legal;
        }
        if (slider is not null)
        {
            // One step per age, both ends included: 65 - 1 + 1 = 65.
            slider.Steps = maxAge - minAge + 1;
            // Writes the field, not the property, because the property would set the slider again
            // from within its own change event. Rounding turns 0.1875 back into 1 + 12 = 13.
            slider.OnValueChanged += fraction => value = minAge + (int)MathF.Round(fraction * (maxAge - minAge));
        }
        Value = dashAfterAge;
        ShowValue();
    }

    protected override void OnFrame()
    {
        if (buttonDown != 0)
        {
            // At the default speed of 10 the timer gains 5 a second, so a held arrow steps about
            // every 0.2 seconds. The reset to zero drops any excess, so a long frame still gives
            // one step.
            buttonTimer += Time.DeltaTime * scrollSpeed * 0.5f;
            if (buttonTimer >= 1)
            {
                buttonTimer = 0;
                if (SaveKeys.Sfx.Get()) PlayTap();
                Step(buttonDown);
            }
        }
        ShowValue();
    }

    public void ButtonDown(int down)
    {
        buttonDown = down;
        PlayTap();
        // The first step comes at once; OnFrame adds the repeats while the arrow stays down.
        Step(down);
    }

    public void ButtonReleased()
    {
        buttonDown = 0;
        buttonTimer = 0;
    }

    public void SelectAge()
    {
        PlayTap();
        Confirm();
        SceneObject.SetActive(false);
    }

    public void OnHyperlinBtnClick(string link)
    {
        PlayTap();
        LegalPages.Open(link);
    }

    public void CallIRdebug() => Globals.SetIronsourceDebugOn();

    /// <summary>What the age label reads for a slider value.</summary>
    public static string AgeLabel(int age) => age == TopAge ? TopAgeText : age.ToString(CultureInfo.InvariantCulture);

    private void Confirm()
    {
        float age = Value;
        // Stored before anything else, so code that asks AgeGateManager from here on sees the new
        // age.
        AgeGateManager.Age = age;
        QVAdMediationManager.Initialize(age);
        Invoke(CallIRdebug, IronSourceDebugDelay);
        // A minor's confirmation ends here when someone listens, before the permission step.
        // Without listeners it goes on and ends in the last branch, which only logs.
        if (age < AgeGateManager.LegalAge && OnMinorAgeSelection.ListenerCount > 0)
        {
            OnMinorAgeSelection.Invoke();
            return;
        }
        if (age >= AgeGateManager.LegalAge && AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, age))
        {
            Log.Error("Zaper disable dont ask permission_1" + age.ToString(CultureInfo.InvariantCulture));
            AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = _ => { };
            QVPluginsManager.InitializeUtilClasses();
            AndroidPermissionUtil.AskOnlyOptionalPermissions(null);
        }
        else
        {
            Log.Error("Zaper disable dont ask permission" + age.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void Step(int direction)
    {
        // Other directions are ignored, and the Value setter stops the steps at minAge and maxAge.
        if (direction is 1 or -1) Value += direction;
    }

    private void ShowValue()
    {
        if (ageText is null) return;
        var text = AgeLabel(Value);
        // Runs every frame, so the label is written only when its text differs.
        if (ageText.Text != text) ageText.Text = text;
    }

    private void PlayTap()
    {
        if (tapSfx is null) return;
        if (tapClip is not null) tapSfx.Clip = tapClip;
        tapSfx.Play();
    }

    protected override void OnAppPause(bool paused)
    {
        if (tapSfx is null) return;
        if (paused && tapSfx.IsPlaying) tapSfx.Pause();
        else if (!paused) tapSfx.UnPause();
    }
}
