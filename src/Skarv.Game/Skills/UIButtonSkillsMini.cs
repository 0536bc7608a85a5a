namespace Skarv.Game.Skills;

/// <summary>A skill's small icon in the pause list.</summary>
public sealed class UIButtonSkillsMini : Component
{
    public required Image skillIcon;
    public UpgradeOnPlayData? data;

    public void Initialize(UpgradeOnPlayData data) => (this.data, skillIcon.Sprite) = (data, data.upgradeIcon);
}
