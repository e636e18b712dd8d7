using Varokan.Engine.Widgets;
using Varokan.Game.Economy;
using Varokan.Game.Ui;

namespace Varokan.Content.Tests.Screens;

/// <summary>The top-up a purchase out of reach opens on the shipped menu: each way to pay is a card that holds its own button.</summary>
[Collection(BootCollection.Name)]
public sealed class TopUpCardTests : MenuTest
{
    public TopUpCardTests() : base("top-up") { }

    // The card's drawn outline: a button reaching into it stands across the line.
    private const float Outline = 8;

    [Theory]
    [InlineData(InsufficientType.Coins)]
    [InlineData(InsufficientType.Tokens)]
    public void Every_pack_button_stands_inside_its_card_clear_of_the_outline(InsufficientType shortOf)
    {
        GUIManager.instance!.ShowInsufficientCurrencyPopup(shortOf, 1500, false);
        host.Step(30);

        var cards = new List<Widget>();
        UiSystem.CollectTappable(cards);
        var buttons = cards.FindAll(w => w is Button && w.Transform.Parent?.SceneObject.Name.StartsWith("Pack.", StringComparison.Ordinal) == true);
        Assert.NotEmpty(buttons);
        foreach (var button in buttons)
        {
            var card = button.Transform.Parent!.SceneObject.GetComponent<Widget>()!.CanvasRect;
            var face = button.CanvasRect;
            bool inside = face.Min.X >= card.Min.X + Outline && face.Min.Y >= card.Min.Y + Outline
                && face.Max.X <= card.Max.X - Outline && face.Max.Y <= card.Max.Y - Outline;
            Assert.True(inside, $"{button.Transform.Parent.SceneObject.Name}'s button {face.Min}-{face.Max} crosses its card {card.Min}-{card.Max}");
        }
    }
}
