using System.Text.Json.Serialization;

namespace Skarv.Game.Skills;

[JsonConverter(typeof(JsonStringEnumConverter<UpgradeName>))]
public enum UpgradeName
{
    BouncingShot,
    HealShot,
    DoubleShot,
    HeadShot,
    MultiShot,
    PiercingShot,
    SpreadShot,
    AttackUp,
    HealUp,
    AttackSpeedUp,
}

/// <summary>One skill of the catalogue, and one offer.</summary>
public sealed class UpgradeOnPlayData
{
    /// <summary>The value of <see cref="upgradeName"/> plus one.</summary>
    public required int upgradeID;
    public required Sprite upgradeIcon;
    public required UpgradeName upgradeName;
    public required string description;

    /// <summary>Set from a run's start until the skill is picked.</summary>
    public bool isblock;

    /// <summary>May be offered again after it has been picked.</summary>
    public bool isRepeat;

    /// <summary>The name in separate words, as the player reads it.</summary>
    [JsonIgnore]
    public string Title =>
        string.Concat($"{upgradeName}".Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).Trim();
}
