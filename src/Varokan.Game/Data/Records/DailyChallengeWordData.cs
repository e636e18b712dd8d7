/*
 * Carries the word list, which DailyChallengeData refuses when it is null or empty.
 */
namespace Varokan.Game.Data;

public sealed class DailyChallengeWordData
{
    public string[] words = Array.Empty<string>();
}
