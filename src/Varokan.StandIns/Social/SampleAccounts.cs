namespace Varokan.StandIns.Social;

/// <summary>
/// The sample people of the local social stand-ins: the account a local login signs in as, and
/// friends with scores already on the local leaderboard. All of them are marked as samples.
/// </summary>
public static class SampleAccounts
{
    public sealed record Person(string Id, string Name, int Score);

    public static readonly Person Player = new("100000000000001", "Sample Player", 0);

    public static readonly IReadOnlyList<Person> Friends =
    [
        new("100000000000011", "Rhea Sample", 5400),
        new("100000000000012", "Ivo Sample", 3100),
        new("100000000000013", "Tamsin Sample", 1800),
        new("100000000000014", "Bodhi Sample", 900),
    ];

    /// <summary>Other players of the global board, who are nobody's friends here.</summary>
    public static readonly IReadOnlyList<Person> Strangers =
    [
        new("100000000000021", "Quinn Sample", 24000),
        new("100000000000022", "Esme Sample", 16500),
        new("100000000000023", "Arlo Sample", 11200),
        new("100000000000024", "Nadia Sample", 7700),
        new("100000000000025", "Otto Sample", 2500),
    ];
}
