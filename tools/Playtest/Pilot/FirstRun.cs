using Varokan.Engine.Scenes;
using Varokan.Game.Ui;
using Varokan.Playtest.Script;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>The first-run questions answered as a player does (an adult age, then the legal terms), then on to the main menu.</summary>
internal static class FirstRun
{
    private const int StepsPerSecond = 60;
    private const double MainMenuTimeoutSeconds = 60;

    // Game seconds from launch within which the start-up picture must show: the logo's four, and a margin.
    private const double PictureTimeoutSeconds = 6;

    // Taps on the age's up arrow that bring the question to an adult age.
    private const int AgeUpTaps = 20;

    // Game seconds the splash is let run before its picture: its bar and first tip are up by then.
    private const double SplashSettleSeconds = 0.6;

    /// <summary>Names of the moments a caller may picture on the way: the start-up picture, the answered age, the legal terms, the splash.</summary>
    public const string PictureMoment = "Boot-Picture", AgeMoment = "Boot-Age", LegalMoment = "Boot-Legal", SplashMoment = "Boot-Splash";

    private static readonly string AgeScript =
        "until Button.AGE_CONFIRM\n" + string.Concat(Enumerable.Repeat("tap Button.AgeUp\n", AgeUpTaps)) + "wait 0.3\n";

    private const string LegalScript =
        """
        tap Button.AGE_CONFIRM
        until Button.LEGAL_ACCEPT
        wait 0.5
        """;

    private const string AcceptScript =
        """
        tap Button.TickBox
        tap Button.LEGAL_ACCEPT
        """;

    /// <summary>
    /// Answers the questions and waits for the menu; returns what did not go as a player expects, or null.
    /// <paramref name="moment"/>, when given, is called with each moment's name while it is on screen.
    /// </summary>
    public static string? ToMainMenu(IGameSession session, Action<string>? moment = null)
    {
        string? problem = null;
        if (moment is not null) ShowStartUpPicture(session, moment);
        bool answered = Play(session, AgeScript) && Then(moment, AgeMoment)
            && Play(session, LegalScript) && Then(moment, LegalMoment)
            && Play(session, AcceptScript);
        if (!answered) problem = "first-run questions: they did not go as a player answers them (already answered?)";
        int limit = (int)(MainMenuTimeoutSeconds * StepsPerSecond);
        if (answered && moment is not null) ShowSplash(session, moment, limit);
        for (int i = 0; i < limit && !AtMainMenu(); i++) session.Step();
        return AtMainMenu() ? problem : problem ?? $"main menu: not reached within {MainMenuTimeoutSeconds} s";
    }

    public static bool AtMainMenu() => GUIManager.instance is { guiState: GUIState.MainMenu };

    private static bool Play(IGameSession session, string script) =>
        new ScriptRunner(session, TextWriter.Null).Run(ScriptParser.Parse(script, new List<string>()));

    private static bool Then(Action<string>? moment, string name)
    {
        moment?.Invoke(name);
        return true;
    }

    // The phone's start-up picture covers the first scene, once the studio's logo has had its four seconds, and the
    // quality check; it is pictured once drawn.
    private static void ShowStartUpPicture(IGameSession session, Action<string> moment)
    {
        static bool Drawn() => SceneObject.FindFirst<Varokan.StandIns.Device.StartUpPicture>() is { Showing: true };
        for (int i = 0; i < PictureTimeoutSeconds * StepsPerSecond && !Drawn(); i++) session.Step();
        if (Drawn()) moment(PictureMoment);
    }

    // The splash goes by while the main scene loads; it is pictured once its bar has had a moment.
    private static void ShowSplash(IGameSession session, Action<string> moment, int limit)
    {
        for (int i = 0; i < limit && SceneManager.ActiveScene?.Name != QualityCheck.SplashSceneName; i++) session.Step();
        for (int i = 0; i < SplashSettleSeconds * StepsPerSecond && SceneManager.ActiveScene?.Name == QualityCheck.SplashSceneName; i++) session.Step();
        if (SceneManager.ActiveScene?.Name == QualityCheck.SplashSceneName) moment(SplashMoment);
    }
}
