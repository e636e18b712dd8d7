/*
 * Checks that a seeded Monkey spreads its taps over a screen instead of returning to the same
 * buttons. The monkey acts on a fake session that offers a fixed set of buttons and records each
 * tap, and the test then counts the buttons whose centres were hit. Nothing the monkey does
 * changes the screen, so coverage depends on its choices alone.
 */
using System.Numerics;
using Varokan.Engine.Input;
using Varokan.Playtest.Pilot;
using Varokan.Playtest.Session;

namespace Varokan.Playtest.Tests;

public class MonkeyTests
{
    // A screen of thirty buttons, ten of them rows of one list that share a name, and a finger that
    // records where it lands. A monkey that picked uniformly would leave about a quarter untouched.
    [Theory]
    [InlineData(1)]
    [InlineData(7301)]
    public void ACuriousMonkeyTapsNearlyEveryButtonOfAScreenInFortyTaps(int seed)
    {
        var screen = new Screen();
        var monkey = new Monkey(seed);
        while (screen.Taps.Count < 40) monkey.Act(screen, inRun: false);
        // Positions must match exactly, and a repeated tap adds nothing. A uniform pick would
        // reach about 30 * (1 - (29/30)^40), or 22 buttons, well short of the 28 wanted.
        int reached = screen.Buttons.Count(b => screen.Taps.Contains(b.Centre));
        Assert.True(reached >= 28, $"{reached} of {screen.Buttons.Count} buttons tapped");
    }

    private sealed class Screen : IGameSession
    {
        /// <summary>
        /// The centres all differ (y is 100 or 150 in the grid, 300 to 840 in the list), so a
        /// centre tells apart even the rows that share a name.
        /// </summary>
        public List<TappableWidget> Buttons { get; } =
        [
            .. Enumerable.Range(0, 20).Select(i => new TappableWidget($"Button.{i}", new Vector2(20 + 50 * (i % 10), 100 + 50 * (i / 10)), $"Action{i}")),
            .. Enumerable.Range(0, 10).Select(i => new TappableWidget("Button.STORE_BUY", new Vector2(400, 300 + 60 * i))),
        ];

        /// <summary>
        /// The test loops until this holds 40 entries; an act that does not call Tap brings the end
        /// no nearer.
        /// </summary>
        public List<Vector2> Taps { get; } = new();

        public bool Closed => false;

        public void Tap(Vector2 canvasPoint) => Taps.Add(canvasPoint);

        public IReadOnlyList<TappableWidget> Tappable() => Buttons;

        public void Step()
        {
        }

        public void Swipe(SwipeDirection direction)
        {
        }

        public void Back()
        {
        }

        public void Press(Key key)
        {
        }

        public bool IsVisible(string name) => Buttons.Any(b => b.Name == name);

        public string? Preference(string key) => null;

        public bool Screenshot(string path, out string? problem)
        {
            problem = "no picture";
            return false;
        }

        public void SetFocus(bool focused)
        {
        }

        public void SetOnline(bool online)
        {
        }

        public void MoveDate(TimeSpan by)
        {
        }

        public void Dispose()
        {
        }
    }
}
