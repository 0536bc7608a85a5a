/*
 * Lists the packs and derives each one's gold or gem flag from its type, so the two can't
 * disagree.
 */
using System.Text.Json.Serialization;

namespace Skarv.Game.Data;

/// <summary>
/// Written to JSON by name, so renaming a member breaks existing data.
/// </summary>
[JsonConverter(typeof(JsonStringEnumConverter<PackType>))]
public enum PackType { Gem, Gold }

public sealed class PackItemList
{
    public required List<PackItem> data;
}

/// <param name="packPrice">Gems.</param>
public sealed record PackItem(int packID, PackType packType, Sprite packIcon, float packPrice, int packValue)
{
    public bool isGoldPack => packType == PackType.Gold;

    public bool isGemPack => packType == PackType.Gem;
}
