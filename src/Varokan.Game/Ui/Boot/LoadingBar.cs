/*
 * Shows a random loading tip on the label beside it and replaces it every three seconds. Starting
 * finds the label and launches a routine that builds the tip list, picks one entry, waits and then
 * launches itself again; disabling the component stops the routine.
 */
using System.Collections;
using System.Globalization;
using Varokan.Engine.Routines;
using Varokan.Engine.Scenes;
using Varokan.Engine.Timing;
using Varokan.Engine.Widgets;

namespace Varokan.Game.Ui;

/// <summary>A loading label that shows a tip picked at random every few seconds.</summary>
public sealed class LoadingBar : Behaviour
{
    public const float TipSeconds = 3f;
    public const string TipLabelPrefix = "LOADING_TIP_";

    private static readonly string[] Tips =
    [
        "[c][FFFC00FF]TIP: [-]Complete missions to Level Up and earn rewards",
        "[c][FFFC00FF]TIP: [-]Jump over to dodge the Raging Bull",
        "[c][FFFC00FF]TIP: [-]Your score multiplier increases as you level-up",
        "[c][FFFC00FF]TIP: [-]Upgrade power-ups in store to increase their duration",
        "[c][FFFC00FF]TIP: [-]Upgrade the duration of your power-ups from the store",
        "[c][FFFC00FF]TIP: [-]Purchase one time boosts from the store",
        "[c][FFFC00FF]TIP: [-]Complete daily challenges for amazing rewards",
        "[c][FFFC00FF]TIP: [-]A free Mystery Box is available every four hours",
        "[c][FFFC00FF]TIP: [-]Keep a check on your stats for your performance",
        "[c][FFFC00FF]TIP: [-]Compete with your Facebook friends and challenge them",
    ];

    public Label? label;
    public readonly List<string> m_LoadingTips = new(Tips.Length);

    protected override void OnStart()
    {
        label = SceneObject.GetComponent<Label>();
        StartRoutine(Loading());
    }

    // The tips are written in English; the second language takes its own from the text table.
    private static string LocalTip(int index)
    {
        if (!Globals.IsSecondLanguage) return Tips[index];
        // The text ids count from one while the array counts from zero, so index 0 reads
        // LOADING_TIP_1 and index 9 reads LOADING_TIP_10. An empty text falls back to the English
        // tip.
        var local = Globals.GetText(TipLabelPrefix + (index + 1).ToString(CultureInfo.InvariantCulture));
        return local.Length > 0 ? Fix3dTextCS.hindiglyphchange(local) : Tips[index];
    }

    protected override void OnDisabled() => StopRoutine(nameof(Loading));

    private IEnumerator Loading()
    {
        // The list is rebuilt on each round, so a change of language shows with the next tip.
        m_LoadingTips.Clear();
        for (int i = 0; i < Tips.Length; i++) m_LoadingTips.Add(LocalTip(i));
        // Which tip shows is cosmetic, so it draws from the cosmetic source.
        if (label is not null) label.Text = m_LoadingTips[CosmeticRandom.Range(0, m_LoadingTips.Count)];
        yield return Wait.Seconds(TipSeconds);
        // Each round ends by starting a new one, so the same tip can come up twice in a row.
        StartRoutine(Loading());
    }
}
