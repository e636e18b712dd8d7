/*
 * Each fixed message is kept as a pair of strings, English and second language, on one live scene
 * component, and static methods hand out the right one. A call goes through Shaped or Fixed, which
 * differ in how they treat the second-language text, and on into Pick. Pick reads the component
 * that OnWake published and asks SecondLanguage which string to take. Callers therefore need no
 * reference to the component, and get an empty string while none is registered.
 */
using Varokan.Engine.Scenes;
using Varokan.Game.Data;

namespace Varokan.Game.Ui;

/// <summary>The fixed popup messages in the player's language; the texts are scene data.</summary>
public partial class PopupTexts : Behaviour
{
    public static PopupTexts? instance;

    public string Store_Offline_Eng = "", Store_Offline_Arb = "";
    public string Store_Select_Eng = "", Store_Select_Arb = "";
    public string Store_Selected_Eng = "", Store_Selected_Arb = "";
    public string Level_Eng = "", Level_Arb = "";
    public string EnterHere_Eng = "", EnterHere_Arb = "";
    public string LapCompleteText_Eng = "", LapCompleteText_Arb = "";
    public string Finished_Eng = "", Finished_Arb = "";
    public string youhave_Eng = "", youhave_Arb = "";
    public string MissionCompleted_Eng = "", MissionCompleted_Arb = "";
    public string LowScore_Eng = "", LowScore_Arb = "";
    public string MidScore_Eng = "", MidScore_Arb = "";
    public string HighScore_Eng = "", HighScore_Arb = "";
    public string NoVideo_Eng = "", NoVideo_Arb = "";

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        // Clears the slot only if this copy still holds it, so destroying an older copy does not
        // remove a newer one that has woken since.
        if (instance == this) instance = null;
    }

    public static string Store_Offline() => Shaped(t => t.Store_Offline_Eng, t => t.Store_Offline_Arb);
    public static string Store_Select() => Shaped(t => t.Store_Select_Eng, t => t.Store_Select_Arb);
    public static string Store_Selected() => Shaped(t => t.Store_Selected_Eng, t => t.Store_Selected_Arb);
    public static string LevelNum() => Shaped(t => t.Level_Eng, t => t.Level_Arb);
    public static string EnterHere() => Shaped(t => t.EnterHere_Eng, t => t.EnterHere_Arb);
    public static string LapCompleteNotificationText() => Shaped(t => t.LapCompleteText_Eng, t => t.LapCompleteText_Arb);
    public static string FinishedText() => Fixed(t => t.Finished_Eng, t => t.Finished_Arb);
    public static string YouhaveText() => Shaped(t => t.youhave_Eng, t => t.youhave_Arb);
    public static string MissionCompleted() => Fixed(t => t.MissionCompleted_Eng, t => t.MissionCompleted_Arb);
    public static string LowScore() => Shaped(t => t.LowScore_Eng, t => t.LowScore_Arb);
    public static string MidScore() => Shaped(t => t.MidScore_Eng, t => t.MidScore_Arb);
    public static string HighScore() => Shaped(t => t.HighScore_Eng, t => t.HighScore_Arb);
    /// <summary>
    /// Passes an identity treatment, so the second-language text reaches the caller exactly as the
    /// scene stores it.
    /// </summary>
    public static string NoVideoAvailable() => Pick(t => t.NoVideo_Eng, t => t.NoVideo_Arb, static s => s);

    /// <summary>The second-language slot is the one whose name is "Arabic"; any other language reads English.</summary>
    public static bool SecondLanguage =>
        DataManager.instance is { } dm && ((LanguageSelectionType)dm.getLanguage()).ToString() == nameof(LanguageSelectionType.Arabic);

    private static string Shaped(Func<PopupTexts, string> english, Func<PopupTexts, string> second) =>
        Pick(english, second, static s => ArabicFixer.Fix(s, false, false));

    /// <summary>
    /// Runs the second-language text through Fix3dTextCS with no label given, where Shaped uses
    /// ArabicFixer.
    /// </summary>
    private static string Fixed(Func<PopupTexts, string> english, Func<PopupTexts, string> second) =>
        Pick(english, second, static s => Fix3dTextCS.Arabic(s, null));

    /// <summary>
    /// The language is looked up on each call, so a change shows at the next call, while text
    /// already copied into a label stays as it was. English is returned untreated.
    /// </summary>
    private static string Pick(Func<PopupTexts, string> english, Func<PopupTexts, string> second, Func<string, string> treat)
    {
        if (instance is not { } t) return "";
        return SecondLanguage ? treat(second(t)) : english(t);
    }
}
