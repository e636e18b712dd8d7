namespace Varokan.Game.Economy;

/// <summary>The shoe colourings; each is also the shoes' material.</summary>
public enum _ShoeColor { Default_Shoes, Shoes_1, Shoes_2, Shoes_3 }

/// <summary>The shoes a player can own, by the number saved for them.</summary>
public enum _ShoeID { ID1, ID2, ID3, ID4 }

/// <summary>A pair of shoes of the clothes tab.</summary>
public sealed class ShoeSelect : CostumeItem
{
    public _ShoeColor shoe_Color;
    public _ShoeID shoe_ID;

    /// <summary>The saved description of the shoes.</summary>
    public string shoeDes = "";

    /// <summary>Sets the shoes this item stands for; their colouring is their material.</summary>
    public void Configure(_ShoeColor colour, _ShoeID shoeId, string des)
    {
        (shoe_Color, shoe_ID, shoeDes) = (colour, shoeId, des);
        kind = Costume.Kind.Shoes;
        id = (int)shoeId;
        material = (int)colour;
        description = des;
    }

    /// <summary>These shoes' price.</summary>
    public int GetShoesCost() => GetShoePrice(id);

    /// <summary>The price of shoes by id: 0 for the free ones.</summary>
    public static int GetShoePrice(int id) => Costume.Price(Costume.Kind.Shoes, id);
}
