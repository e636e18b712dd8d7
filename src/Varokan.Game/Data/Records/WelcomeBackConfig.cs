/*
 * Supplies the file name only; ConfigRecord does the loading and falls back when the served text
 * does not parse.
 */
namespace Varokan.Game.Data;

/// <summary>The welcome-back rewards ("WelcomeBackConfig.txt").</summary>
public sealed class WelcomeBackConfig : ConfigRecord<WelcomeBackData>
{
    public override string FileName => "WelcomeBackConfig.txt";
}
