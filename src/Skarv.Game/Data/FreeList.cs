namespace Skarv.Game.Data;

/// <summary>The shop's rewards for watching an ad.</summary>
public sealed class FreeList
{
    public required List<FreeItem> data;
}

/// <param name="freeItemLimit">Claims per day.</param>
public sealed record FreeItem(int freeItemID, PackType freeItemType, int freeItemValue, int freeItemLimit);
