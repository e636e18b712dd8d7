namespace Varokan.StandIns.Services;

/// <summary>The payload key and IV that the services share with the game (ASCII, 32 and 16 characters).</summary>
public sealed record ServiceKeys(string Key, string Iv);
