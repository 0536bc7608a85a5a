namespace Skarv.Game.Shell.Widgets;

/// <summary>The ship's damage as a counting number.</summary>
public sealed class UIDamage : CountingWidget
{
    public Label? damageText;

    private int currentDamage;

    public void SetText(int damage) => Count(currentDamage, damage, SetDamage);

    /// <summary>Shows the value at once.</summary>
    public void SetDamage(int value)
    {
        currentDamage = value;
        damageText?.SetNumber(value);
    }
}
