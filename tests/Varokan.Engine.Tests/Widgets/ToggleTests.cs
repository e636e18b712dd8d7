/*
 * Checks that a Toggle reports a change made by a click but not one made by assigning Value, and
 * that a disabled one ignores clicks. The tests call Click directly, without touch input.
 */
using System.Numerics;
using Varokan.Engine.Widgets;

namespace Varokan.Engine.Tests.Widgets;

public class ToggleTests
{
    [Fact]
    public void Setting_the_value_in_code_shows_it_and_fires_nothing_while_a_tap_fires_once()
    {
        var root = UiFixture.Root();
        var toggle = UiFixture.Add<Toggle>(root, "sound", new Vector2(100, 100));
        toggle.Checkmark = UiFixture.Add<Sprite>(toggle, "check", new Vector2(50, 50));
        var changes = new List<bool>();
        int clicks = 0;
        toggle.OnChanged += changes.Add;
        toggle.OnClick += () => clicks++;

        toggle.Value = true;
        toggle.Value = false;
        // Ending on true means the click below turns the toggle off, so the one expected change is
        // false.
        toggle.Value = true;
        Assert.Empty(changes);
        Assert.Equal(1f, toggle.Checkmark.Alpha);

        toggle.Click();
        Assert.Equal([false], changes);
        Assert.Equal(1, clicks);
        Assert.Equal(0f, toggle.Checkmark.Alpha);
    }

    [Fact]
    public void A_disabled_toggle_ignores_taps()
    {
        var toggle = UiFixture.Add<Toggle>(UiFixture.Root(), "music", new Vector2(100, 100));
        bool fired = false;
        toggle.OnChanged += _ => fired = true;
        toggle.IsEnabled = false;

        toggle.Click();

        // Value was not set here and starts false, so a click that got through would show as true.
        Assert.False(toggle.Value);
        Assert.False(fired);
    }
}
