using Varokan.Game.Ui;

namespace Varokan.Content.Screens.Popups;

/// <summary>The fixed popup messages, in English and Hindi.</summary>
public static class PopupTextsData
{
    public static void Fill(PopupTexts t)
    {
        (t.Store_Offline_Eng, t.Store_Offline_Arb) = ("You are offline. Connect to the internet and try again.", "आप ऑफ़लाइन हैं। इंटरनेट से जुड़कर फिर कोशिश करें।");
        (t.Store_Select_Eng, t.Store_Select_Arb) = ("Select", "चुनें");
        (t.Store_Selected_Eng, t.Store_Selected_Arb) = ("Selected", "चुना गया");
        (t.Level_Eng, t.Level_Arb) = ("Level", "लेवल");
        (t.EnterHere_Eng, t.EnterHere_Arb) = ("Type here", "यहाँ लिखें");
        // The lap notice puts the two around the lap's number: "Lap 3 complete!", and in Hindi the
        // other way round, "चक्कर 3 पूरा!".
        (t.LapCompleteText_Eng, t.LapCompleteText_Arb) = ("complete!", "चक्कर");
        (t.Finished_Eng, t.Finished_Arb) = ("Lap", "पूरा!");
        (t.youhave_Eng, t.youhave_Arb) = ("You have", "आपके पास");
        (t.MissionCompleted_Eng, t.MissionCompleted_Arb) = ("Mission completed", "मिशन पूरा");
        (t.LowScore_Eng, t.LowScore_Arb) = ("Good start!", "अच्छी शुरुआत!");
        (t.MidScore_Eng, t.MidScore_Arb) = ("Great run!", "बढ़िया दौड़!");
        (t.HighScore_Eng, t.HighScore_Arb) = ("Amazing run!", "शानदार दौड़!");
        (t.NoVideo_Eng, t.NoVideo_Arb) = ("No video is ready right now. Try again soon.", "अभी कोई वीडियो तैयार नहीं है। थोड़ी देर बाद कोशिश करें।");
    }
}
