/*
 * Builds the widgets for damage, health and level, and hands their labels and bars to the
 * components that fill them in. Each label comes out of the layout call first, because the
 * component that writes to it is created with it.
 */
using Skarv.Game.Data;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Theme;

// The player's numbers, wired to refresh themselves.
public static partial class Ui
{
    /// <summary>The ship's damage and health, side by side.</summary>
    public static SceneObject ShipStats(UIHolderType source, TemporaryData runTotals)
    {
        var damage = Stat("Damage", Icons.Attack, out var damageText)
            .With(new UIDamage { damageText = damageText }, out var uiDamage);
        var health = Stat("Health", Icons.Health, out var healthText)
            .With(new UIHealth { _healthText = healthText }, out var uiHealth);
        // The holder comes last, since it needs both components made above.
        return Row(20, damage, health).Named("Stats")
            .With(new UIHolder { uiDamage = uiDamage, uiHealth = uiHealth, uiHolderType = source, temporaryData = runTotals });
    }

    /// <summary>The player's level over the experience bar; the mini form has the number on a badge as well.</summary>
    public static SceneObject PlayerLevel(UILevelType type, float width)
    {
        var isMini = type == UILevelType.Mini;
        var badge = Icon(isMini ? Icons.LevelBadge : Icons.Experience, 112)
            .Add(Text("1", TextStyle.Body, out var number, 72).At(0, 2));
        // Measured from the badge, so that the bar takes whatever width is left and the row fills
        // the requested width.
        var barWidth = width - badge.Transform.Size.X;
        var progress = Column(-4,
            Text("", (isMini ? TextStyle.Body with { Size = 32 } : TextStyle.Body).Left, out var caption, barWidth - 8),
            Bar(barWidth, Palette.Cyan, out var fill, isMini ? 36 : 44));
        return Row(0, badge, progress).Named("Level")
            .With(new UILevel { tmpLevelText1 = caption, tmpLevelText2 = number, progressBar = fill, _uiLevelType = type });
    }

    /// <summary>
    /// Both texts are 218 wide and centred at 54, so they start at -55, just right of the icon, and
    /// end at 163, inside the half width of 185.
    /// </summary>
    private static SceneObject Stat(string name, Sprite icon, out Label value) => Inset(370, 140,
        Icon(icon, 104).At(-118, 0),
        Text("0", TextStyle.Number.Left, out value, 218).At(54, -22),
        Text(name, (TextStyle.Caption with { Size = 32 }).Left, 218).At(54, 32)).Named(name);
}
