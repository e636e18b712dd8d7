using System.Globalization;
using Varokan.Content.Tests.Scenes;
using Varokan.Content.Tests.Screens;
using Varokan.Game.Data;
using Xunit.Abstractions;

namespace Varokan.Content.Tests.Lint;

/// <summary>
/// Every number or balance label of the screens a player meets is written by the game while its screen
/// shows: none still shows the text its builder gave it (see <see cref="BuilderTexts"/>), with the
/// player holding balances of his own.
/// </summary>
[Collection(BootCollection.Name)]
public sealed class LabelCheckTests(ITestOutputHelper output) : IDisposable
{
    private const int Coins = 4321, Tokens = 7;

    private const double RefreshSeconds = 1;

    // Amounts that never change, which the builder writes from the game's own constant: the label is the constant's.
    private static readonly Dictionary<string, int> FixedAmounts = new(StringComparer.Ordinal)
    {
        ["Item.STORE_LIKE_PAGE"] = Varokan.Game.Economy.StoreEventListener.LikeReward,
        ["Item.STORE_MYSTERYBOX"] = Varokan.Game.Economy.StoreEventListener.MysteryBoxPrice,
    };

    /// <summary>Open faults: number labels still shown as built, each with what the player misses. Delete an entry once it is written.</summary>
    private static readonly Dictionary<string, string> OpenLabels = new(StringComparer.Ordinal)
    {
    };

    private readonly ShippedLaunch launch = new();

    public void Dispose() => launch.Dispose();

    [Fact]
    public void No_number_label_of_a_screen_shows_its_builders_text_while_the_screen_is_up()
    {
        var built = new BuilderTexts();
        var stale = new Dictionary<string, string>(StringComparer.Ordinal);
        bool main = false;
        var play = new ShippedPlaythrough(launch, moment =>
        {
            if (moment == "scene Main") built.Mark(launch);
            if (!moment.StartsWith("menu", StringComparison.Ordinal) && !main) return;
            if (!main)
            {
                main = true;
                DataManager.instance!.adjustTotalCoins(Coins, "label check");
                DataManager.instance.UpdateReviveCount(Tokens);
            }
            // A label may be written on its screen's next refresh, as a player would see it a moment later.
            launch.Host.Run(RefreshSeconds);
            foreach (var label in built.StillAsBuilt(launch)) stale.TryAdd(label, moment);
        });
        play.Play(out _);

        Assert.True(built.Marked > 50, $"only {built.Marked} number labels marked");
        Assert.True(play.Missed.Count == 0, "The play-through missed: " + string.Join("; ", play.Missed));
        var faults = new List<string>();
        foreach (var (label, moment) in stale)
        {
            output.WriteLine($"{moment}: {label}");
            string path = label[..label.LastIndexOf(": ", StringComparison.Ordinal)];
            string text = label[(path.Length + 3)..^1];
            if (FixedAmounts.Any(f => path.Contains("/" + f.Key + "/", StringComparison.Ordinal) && text == f.Value.ToString(CultureInfo.InvariantCulture))) continue;
            if (!OpenLabels.ContainsKey(path)) faults.Add($"{moment}: {label}");
        }
        foreach (var path in OpenLabels.Keys)
            if (!stale.Keys.Any(s => s.StartsWith(path + ": ", StringComparison.Ordinal))) faults.Add($"{path} is written now: delete it from the open label faults");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
