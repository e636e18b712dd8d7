using System.Globalization;
using Varokan.Game.Ui.Clicks;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Pilot;

/// <summary>
/// A restless, curious player between runs: taps whatever button is shown, most often the one it
/// has tapped least, presses Back, switches away, loses the network and comes back days later. Its
/// choices come from the soak's seed, so a failure repeats. It never quits the game, which would
/// end the soak rather than test it.
/// </summary>
internal sealed class Monkey
{
    // Mean game seconds between the monkey's moves off the street, and during a run.
    private const double SecondsBetweenTaps = 0.5;
    private const double SecondsBetweenRunTaps = 20;

    // Chances per game minute of each disturbance.
    private const double FocusLossPerMinute = 0.5;
    private const double NetworkDropPerMinute = 0.3;
    private const double NextDayPerMinute = 0.1;

    private const double NetworkDownSeconds = 20;
    private const double FocusAwaySeconds = 2;
    private const double BackShare = 0.12;
    private const double StartRunShare = 0.2;

    // How often a tap goes to the button shown that was tapped least often: curiosity takes a player
    // into every screen that a button opens, again as the game changes, not only past Play.
    private const double NewButtonShare = 0.75;
    private const float PlaceCell = 40;
    private const int StepsPerSecond = 60;

    private static readonly HashSet<string> NeverTapped =
    [
        nameof(ClickType.QuitGame),
        nameof(ClickType.Marshmallow_No),
    ];

    private readonly Random _random;
    private readonly Dictionary<string, int> _taps = new(StringComparer.Ordinal);
    private int _focusBackAt = -1;
    private int _networkBackAt = -1;
    private int _step;

    public Monkey(int seed) => _random = new Random(seed);

    /// <summary>Click types and widget names tapped, for the soak's summary.</summary>
    public SortedSet<string> Tapped { get; } = new(StringComparer.Ordinal);

    public int FocusLosses { get; private set; }

    public int NetworkDrops { get; private set; }

    public int DaysMoved { get; private set; }

    /// <summary>Does what the monkey does in this step, before the step runs.</summary>
    public void Act(IGameSession session, bool inRun)
    {
        _step++;
        Disturb(session);
        double perStep = 1.0 / ((inRun ? SecondsBetweenRunTaps : SecondsBetweenTaps) * StepsPerSecond);
        if (_random.NextDouble() >= perStep) return;
        if (!inRun && _random.NextDouble() < BackShare)
        {
            session.Back();
            Tapped.Add("(Back)");
            return;
        }
        var tappable = session.Tappable();
        var choices = new List<TappableWidget>(tappable.Count);
        foreach (var w in tappable)
            if (w.Action is null || !NeverTapped.Contains(w.Action)) choices.Add(w);
        if (choices.Count == 0) return;
        var pick = PreferNew(choices) ?? PreferStart(choices) ?? choices[_random.Next(choices.Count)];
        session.Tap(pick.Centre);
        Tapped.Add(Key(pick));
        _taps[Place(pick)] = _taps.GetValueOrDefault(Place(pick)) + 1;
    }

    /// <summary>Gives the focus and the network back, so that a soak ends on a sound device.</summary>
    public void Restore(IGameSession session)
    {
        if (_focusBackAt >= 0) session.SetFocus(true);
        if (_networkBackAt >= 0) session.SetOnline(true);
        _focusBackAt = _networkBackAt = -1;
    }

    private static string Key(TappableWidget w) => w.Action ?? w.Name;

    // The rows of a list carry one name each, so a button is also told apart by where it stands.
    private static string Place(TappableWidget w) =>
        string.Create(CultureInfo.InvariantCulture, $"{Key(w)}@{(int)(w.Centre.X / PlaceCell)},{(int)(w.Centre.Y / PlaceCell)}");

    // One of the buttons shown that it has tapped least often, or null.
    private TappableWidget? PreferNew(List<TappableWidget> choices)
    {
        if (_random.NextDouble() >= NewButtonShare) return null;
        int least = int.MaxValue;
        foreach (var w in choices) least = Math.Min(least, _taps.GetValueOrDefault(Place(w)));
        var fresh = choices.FindAll(w => _taps.GetValueOrDefault(Place(w)) == least);
        return fresh[_random.Next(fresh.Count)];
    }

    // Players mostly want to play: on a screen with a Play button, it is often the one.
    private TappableWidget? PreferStart(List<TappableWidget> choices)
    {
        if (_random.NextDouble() >= StartRunShare) return null;
        foreach (var w in choices)
            if (w.Action == RunStarter.PlayAction) return w;
        return null;
    }

    private void Disturb(IGameSession session)
    {
        if (_step == _focusBackAt)
        {
            session.SetFocus(true);
            _focusBackAt = -1;
        }
        if (_step == _networkBackAt)
        {
            session.SetOnline(true);
            _networkBackAt = -1;
        }
        double perStep = 1.0 / (60.0 * StepsPerSecond);
        if (_focusBackAt < 0 && _random.NextDouble() < FocusLossPerMinute * perStep)
        {
            session.SetFocus(false);
            _focusBackAt = _step + (int)(FocusAwaySeconds * StepsPerSecond);
            FocusLosses++;
        }
        if (_networkBackAt < 0 && _random.NextDouble() < NetworkDropPerMinute * perStep)
        {
            session.SetOnline(false);
            _networkBackAt = _step + (int)(NetworkDownSeconds * StepsPerSecond);
            NetworkDrops++;
        }
        if (_random.NextDouble() < NextDayPerMinute * perStep)
        {
            session.MoveDate(TimeSpan.FromDays(1));
            DaysMoved++;
        }
    }
}
