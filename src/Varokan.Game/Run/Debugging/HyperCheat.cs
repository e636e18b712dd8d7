using System.Globalization;
using Varokan.Engine.Diagnostics;
using Varokan.Engine.Input;
using Varokan.Engine.Scenes;
using Varokan.Game.Data;
using Varokan.Game.Ui;

namespace Varokan.Game.Run;

/// <summary>
/// Developer keys for a test scene (never a shipped one): space adds a mystery box, P logs a speed
/// sum, C adds letters to the daily word, R fills the end screen's leaderboard with dummy rows.
/// </summary>
public partial class HyperCheat : Behaviour
{
    private const int CheatCharacter = 4;
    private const string CheatLetters = "LlOoIi";
    private const float SpeedStep = 0.75f;
    private const float SpeedShare = 40f;

    public float speed = 10f;

    protected override void OnWake()
    {
        Log.Error((100f / 7f).ToString(CultureInfo.InvariantCulture));
        GetComponent<DataManager>()?.purchaseCharacter(CheatCharacter);
    }

    protected override void OnStart()
    {
        var hour = TimeSpan.FromSeconds(3600);
        Log.Error(string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", (int)hour.TotalHours, hour.Minutes, hour.Seconds));
    }

    protected override void OnFrame()
    {
        string typed = Input.TypedText;
        for (int i = 0; i < typed.Length; i++) Press(char.ToLowerInvariant(typed[i]));
    }

    public void Press(char key)
    {
        var data = DataManager.instance;
        switch (key)
        {
            case ' ' when data is not null:
                int boxes = data.GetNumOfMysteryBoxCollected();
                Log.Info("MysteryBox Added" + boxes.ToString(CultureInfo.InvariantCulture));
                data.SetNumOfMysteryBoxCollected(boxes + 1);
                break;
            case 'p':
                Log.Info("s " + SpeedSum(speed).ToString(CultureInfo.InvariantCulture));
                break;
            case 'c' when data is not null:
                data.SetActiveDailyChallengePickedUpWord(data.GetActiveDailyChallengePickedUpWord() + CheatLetters);
                break;
            case 'r':
                EndGamePanel.instance?.LeaderboardGridObjectsDummy();
                break;
        }
    }

    /// <summary>The sum the P key logs: 1.53125 from 10, 0 from 0 or below.</summary>
    public static float SpeedSum(float speed)
    {
        float sum = 0;
        for (float v = speed; v > 0;)
        {
            v -= SpeedStep;
            sum += v / SpeedShare;
        }
        return sum;
    }
}
