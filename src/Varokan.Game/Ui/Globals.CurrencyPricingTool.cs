namespace Varokan.Game.Ui;

public static partial class Globals
{
    /// <summary>Currencies of the price list; the member's name is the currency key of a price.</summary>
    public enum CurrencyPricingTool
    {
        Tokens = 0,
        Coins = 1,
    }
}
