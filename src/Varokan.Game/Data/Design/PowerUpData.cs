/*
 * Holds one booster's catalogue values and the player's stock as plain mutable fields with thin
 * accessors. StoreXMLReader fills a new object from a design row, then sets the stock, and for the
 * first two rows possibly the price, straight on the fields.
 */
namespace Varokan.Game.Data;

/// <summary>One booster of the store: its name, price, the distance it carries and the player's stock.</summary>
public sealed class PowerUpData
{
    public string id = "";
    public string name = "";
    public int goal;
    public string description = "";
    public int cost;
    public float drop;
    public int count;

    /// <summary>
    /// Upper-cases independently of the device's language; writing the field directly skips this.
    /// </summary>
    public void setProductName(string value) => name = value.ToUpperInvariant();
    public void setProductID(string value) => id = value;
    public void setProductDescription(string value) => description = value;
    public void setCost(int value) => cost = value;
    public void setDrop(float value) => drop = value;
    public void setGoal(int value) => goal = value;
    public void setCurrentStatus(int value) => count = value;

    public string getProductName() => name;
    public string getDescription() => description;
    public int getCost() => cost;
    public float getDrop() => drop;
    public int getGoal() => goal;
    public int getCurrentStatus() => count;
}
