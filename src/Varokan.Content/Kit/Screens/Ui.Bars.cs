using System.Numerics;
using Varokan.Engine.Scenes;
using Varokan.Engine.Widgets;

namespace Varokan.Content.Kit.Screens;

public static partial class Ui
{
    public const string CountPrefix = "Count.";

    // Pills are wide enough for seven digits at the small size.
    private const float PillWidth = 330;

    /// <summary>
    /// The currency bar, pinned under the top edge: a pill per currency with its icon, a count label
    /// named <see cref="CountPrefix"/> + name for the game to fill in, and a "+" button.
    /// </summary>
    public static SceneObject CurrencyBar(params Currency[] currencies)
    {
        var theme = Theme.Current;
        var pills = new SceneObject[currencies.Length];
        for (int i = 0; i < currencies.Length; i++) pills[i] = Pill(currencies[i]);
        var bar = Row(pills);
        bar.Name = "CurrencyBar";
        bar.GetComponent<Widget>()!.Anchor = WidgetAnchor.Pin(new Vector2(0.5f, 1f), new Vector2(0, -theme.EdgeMargin));
        return bar;
    }

    /// <summary>Adds the coin and token bar to <paramref name="panel"/> and hands back its two counts, for the game to fill in.</summary>
    public static (Label Coins, Label Tokens) Wallet(SceneObject panel)
    {
        var bar = CurrencyBar(new Currency("icon_coin", "Coins"), new Currency("icon_feather", "Tokens"));
        Add(panel, bar);
        return (CountOf(bar, "Coins"), CountOf(bar, "Tokens"));
    }

    /// <summary>The count label of one currency of a <see cref="CurrencyBar"/>.</summary>
    public static Label CountOf(SceneObject bar, string currency)
    {
        foreach (var label in bar.GetComponentsInChildren<Label>())
            if (label.SceneObject.Name == CountPrefix + currency) return label;
        throw new ArgumentException($"The bar has no {currency} count.", nameof(currency));
    }

    private static SceneObject Pill(Currency currency)
    {
        var theme = Theme.Current;
        float h = theme.CurrencyBarHeight;
        var pill = Backed("Pill." + currency.Name, PillSprite, new Vector2(PillWidth, h), theme.Outline.WithAlpha(0.82f));
        pill.Transform.Find("Background")!.SceneObject.GetComponent<Sprite>()!.SliceBorder = h / 2;

        var icon = Icon(currency.Icon, h * 1.05f);
        icon.Transform.LocalPosition = new Vector3(-PillWidth / 2 + h * 0.4f, 0, 0);
        Add(pill, icon);

        var count = Text(UiText.Literal("0"), theme.HeadingFont, theme.SmallSize * 1.2f, theme.LightText, new Vector2(PillWidth - 2 * h, h));
        count.Name = CountPrefix + currency.Name;
        count.GetComponent<Label>()!.Wrap = false;
        Add(pill, count);

        if (currency.OnAdd is { } onAdd)
        {
            var plus = Button.Round(PlusIcon, onAdd, theme.Primary, "Button.Add." + currency.Name);
            plus.Transform.LocalScale = new Vector3(h * 0.82f / theme.RoundButtonSize);
            plus.Transform.LocalPosition = new Vector3(PillWidth / 2 - h * 0.35f, 0, 0);
            Add(pill, plus);
        }
        return pill;
    }

    /// <summary>A clipped list of <paramref name="rows"/> that scrolls vertically, starting at its top row.</summary>
    public static SceneObject List(float width, float height, params SceneObject[] rows)
    {
        var obj = new SceneObject("List");
        var view = obj.AddComponent<ScrollView>();
        view.Size = new Vector2(width, height);
        var content = Column(rows);
        content.Name = "Content";
        Add(obj, content);
        view.Content = content.Transform;
        // Top rows first: the column's top edge at the view's top edge.
        float contentHeight = content.GetComponent<Widget>()!.Height;
        content.Transform.LocalPosition = new Vector3(0, (height - contentHeight) / 2, 0);
        return obj;
    }
}
