namespace Varokan.Game.Data;

/// <summary>One costume price of the store.</summary>
public sealed class CustomizationData
{
    public int price;

    public void setPrice(int value) => price = value;

    public int getPrice() => price;
}
