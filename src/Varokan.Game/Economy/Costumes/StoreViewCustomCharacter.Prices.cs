using Kind = Varokan.Game.Economy.Costume.Kind;

namespace Varokan.Game.Economy;

// The pending cost of each kind, by price row: the price list is counted from 1, and -1 stands for nothing to pay.
public partial class StoreViewCustomCharacter
{
    public int SetShirtPrice(int ID)
    {
        Shirtcost = ID == -1 ? 0 : GetShirtPrice(ID);
        CalculateTotalPrice();
        return Shirtcost;
    }

    public int SetPantPrice(int ID)
    {
        Pantcost = ID == -1 ? 0 : GetPantPrice(ID);
        CalculateTotalPrice();
        return Pantcost;
    }

    public int SetSoePrice(int ID)
    {
        shoecost = ID == -1 ? 0 : GetShoePrice(ID);
        CalculateTotalPrice();
        return shoecost;
    }

    public int GetShirtPrice(int ID) => Costume.RowPrice(ID);
    public int GetPantPrice(int ID) => Costume.RowPrice(ID);
    public int GetShoePrice(int ID) => Costume.RowPrice(ID);

    // An item owned (or free) costs nothing; one the price list has no row for leaves its kind's cost as it was.
    private void Charge(Kind kind, int id)
    {
        int row = Costume.IsOwned(kind, id) ? -1 : Costume.PriceRow(kind, id);
        if (row == 0) return;
        _ = kind switch
        {
            Kind.Shirt => SetShirtPrice(row),
            Kind.Pant => SetPantPrice(row),
            _ => SetSoePrice(row),
        };
    }
}
