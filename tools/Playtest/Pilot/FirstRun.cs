using Varokan.Game.Ui;
using Varokan.Playtest.Script;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>The first-run questions answered as a player does (an adult age, then the legal terms), then on to the main menu.</summary>
internal static class FirstRun
{
    private const int StepsPerSecond = 60;
    private const double MainMenuTimeoutSeconds = 60;

    // Taps on the age's up arrow that bring the question to an adult age.
    private const int AgeUpTaps = 20;

    private static readonly string Script =
        "until Button.AGE_CONFIRM\n" +
        string.Concat(Enumerable.Repeat("tap Button.AgeUp\n", AgeUpTaps)) +
        """
        tap Button.AGE_CONFIRM
        until Button.LEGAL_ACCEPT
        tap Button.TickBox
        tap Button.LEGAL_ACCEPT
        """;

    /// <summary>Answers the questions and waits for the menu; returns what did not go as a player expects, or null.</summary>
    public static string? ToMainMenu(IGameSession session)
    {
        string? problem = null;
        var steps = ScriptParser.Parse(Script, new List<string>());
        if (!new ScriptRunner(session, TextWriter.Null).Run(steps))
            problem = "first-run questions: they did not go as a player answers them (already answered?)";
        int limit = (int)(MainMenuTimeoutSeconds * StepsPerSecond);
        for (int i = 0; i < limit && !AtMainMenu(); i++) session.Step();
        return AtMainMenu() ? problem : problem ?? $"main menu: not reached within {MainMenuTimeoutSeconds} s";
    }

    public static bool AtMainMenu() => GUIManager.instance is { guiState: GUIState.MainMenu };
}
