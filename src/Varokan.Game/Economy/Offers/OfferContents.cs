using System.Text;
using Varokan.Game.Data;

namespace Varokan.Game.Economy;

/// <summary>The lines that tell what an offer holds, in the player's language.</summary>
public static class OfferContents
{
    public static string Describe(PromotionalOffer offer)
    {
        var text = new StringBuilder();
        if (offer.rewardCharacter != CharacterType.NONE) Line(text, 1, CharacterManager.GetCharacterName(offer.rewardCharacter));
        Line(text, offer.grindCurrencyQty, Ui.Globals.GetText("Coins"));
        Line(text, offer.premiumCurrencyQty, Ui.Globals.GetText("FEATHERS"));
        Line(text, offer.headstartQty, Ui.Globals.GetText("SPEED MODE"));
        Line(text, offer.megaHeadstartQty, Ui.Globals.GetText("SUPER SPEED MODE"));
        Line(text, offer.scoreBooster, Ui.Globals.GetText("SCOREBOOSTER"));
        Line(text, offer.magnetQty, Ui.Globals.GetText("COIN MAGNET"));
        Line(text, offer.shieldQty, Ui.Globals.GetText("SHIELD"));
        Line(text, offer.speedQty, Ui.Globals.GetText("SPEED BOOST"));
        Line(text, offer.doubleCoinQty, Ui.Globals.GetText("DOUBLE COIN"));
        return text.ToString();
    }

    // Items are parted by plain spaces, the only places a line may break; inside an item the spaces
    // do not break, so a count never ends one line while its name starts the next.
    private const char NoBreakSpace = '\u00A0';

    private static void Line(StringBuilder text, int quantity, string name)
    {
        if (quantity <= 0) return;
        if (text.Length > 0) text.Append("   ");
        text.Append(StorePanel.Number(quantity)).Append(NoBreakSpace).Append(name.Replace(' ', NoBreakSpace));
    }
}
