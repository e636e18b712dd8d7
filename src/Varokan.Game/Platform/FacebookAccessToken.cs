namespace Varokan.Game.Platform;

/// <summary>The signed-in user's token and the permissions granted with it.</summary>
public sealed record FacebookAccessToken(string TokenString, string UserId, IReadOnlyList<string> Permissions);
