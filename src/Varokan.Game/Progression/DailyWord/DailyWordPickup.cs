using Varokan.Engine.Graphics;
using Varokan.Game.Data;
using Varokan.Game.Run;
using Varokan.Game.Ui;
using Varokan.Game.World;

namespace Varokan.Game.Progression;

/// <summary>What touching a letter of the daily word does, whichever piece carries it.</summary>
public static class DailyWordPickup
{
    /// <summary>The letter a letter mesh shows is this character of its name ("LTR_PU_alphabets_A").</summary>
    public const int LetterPositionInMeshName = 17;
    public const string LetterMeshPrefix = "LTR_PU_alphabets_";

    public static readonly string[] LetterPieceNames =
    [
        "21_Letter1(Clone)", "21_Letter2(Clone)", "21_Letter3(Clone)",
        "21_Letter4(Clone)", "21_Letter5(Clone)", "21_Letter6(Clone)",
    ];

    public static char LetterOf(Mesh? mesh) =>
        mesh is not null && mesh.Name.Length > LetterPositionInMeshName ? mesh.Name[LetterPositionInMeshName] : '\0';

    /// <summary>
    /// Fills the first open position of <paramref name="letter"/> in today's word and returns it; −1
    /// when the word has no open position for it, so that nothing is collected.
    /// </summary>
    public static int FillFirstOpen(char letter)
    {
        var generator = InfiniteObjectGenerator.instance;
        string word = GameManager.instance?.GetDailyChallengeWord() ?? "";
        if (generator is null || letter == '\0') return -1;
        for (int i = 0; i < word.Length && i < generator.isLetterBoxFilled.Length; i++)
        {
            if (word[i] != letter || generator.isLetterBoxFilled[i]) continue;
            generator.isLetterBoxFilled[i] = true;
            var dm = DataManager.instance;
            dm?.SetDailyLettersCount(dm.GetDailyLettersCount() + 1);
            return i;
        }
        return -1;
    }

    /// <summary>Announces a collected letter, stores it, and redraws the notice's strip.</summary>
    public static void Collected(int position)
    {
        var gui = GUIManager.instance;
        gui?.ShowDailyChallengeNotification();
        var dm = DataManager.instance;
        if (dm is not null && dm.getSFXState()) AudioManager.instance?.playSoundEffect(SoundEffects.Letters);
        string word = GameManager.instance?.GetDailyChallengeWord() ?? "";
        if (dm is not null && position >= 0 && position < word.Length)
            dm.SetActiveDailyChallengePickedUpWord(dm.GetActiveDailyChallengePickedUpWord() + word[position]);
        if (gui?.popUpDailyChallengeNotification is { } notice)
            notice.UpdateDailyChallengeText(word, dm?.GetActiveDailyChallengePickedUpWord() ?? "");
    }
}
