namespace Skarv.Game.Shell.Widgets;

/// <summary>The ship's health as a counting number, alone or over its maximum.</summary>
public sealed class UIHealth : CountingWidget
{
    public Label? _healthText;

    private int currentHealth;

    public void SetText(int health) => Count(currentHealth, health, SetHealth);

    public void SetText(int health, int maxHealth) => Count(currentHealth, health, value => SetHealth(value, maxHealth));

    /// <summary>Shows the value at once.</summary>
    public void SetHealth(int value)
    {
        currentHealth = value;
        _healthText?.SetNumber(value);
    }

    /// <inheritdoc cref="SetHealth(int)"/>
    public void SetHealth(int value, int maxValue)
    {
        currentHealth = value;
        _healthText?.SetFormat("{0}/{1}", value, maxValue);
    }
}
