/*
 * Wraps the bot rows parsed by NoLoginLeaderboardConfig, starting with an empty list.
 */
namespace Varokan.Game.Data;

public sealed class BotsData
{
    public List<BotCount> BotCount = new();
}
