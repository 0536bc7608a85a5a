/*
 * Looks up a ship's core stats by its shipID, not by its position in the list.
 */
namespace Skarv.Game.Data;

public sealed class ShipItemList
{
    public required List<ShipItem> data;

    public int GetCurrentCoreDamage(int currentShipID) => RowOf(currentShipID).coreDamage;

    public int GetCurrentCoreHealth(int currentShipID) => RowOf(currentShipID).coreHealth;

    /// <summary>
    /// First throws InvalidOperationException if no row has the ID; if several share it, the
    /// earliest wins.
    /// </summary>
    private ShipItem RowOf(int shipID) => data.First(row => row.shipID == shipID);
}

/// <summary>A row of the catalogue, and of the saved record.</summary>
public sealed class ShipItem
{
    public int shipID;
    public bool isUnlock;
    public bool isSelect;
    public int coreDamage;
    public int coreHealth;

    /// <summary>Gems.</summary>
    public int price;
}
