namespace Skarv.Game.Data;

/// <summary>The current run's totals, shared by the run, its HUD and its result popups. Never saved.</summary>
public sealed class TemporaryData(int maxHealth = 0, int health = 0, int maxDamage = 0, int gold = 0, int exp = 0)
{
    public int currentMaxHealth = maxHealth;
    public int currentHealth = health;
    public int currentMaxDamage = maxDamage;
    public int currentGold = gold;
    public int currentExp = exp;

    public void ResetGoldAndExp() => (currentGold, currentExp) = (0, 0);
}
