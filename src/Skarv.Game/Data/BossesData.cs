namespace Skarv.Game.Data;

/// <summary>The bosses' stats, by the number in their data id less one.</summary>
public sealed class BossesData
{
    public required List<BossData> bossDatas;
}

/// <summary>The arrays have one entry per phase, counted from 0.</summary>
public sealed class BossData()
{
    public string BossID = "";
    public float[] health = [];
    public float[] damage = [];

    public BossData(int phaseCount)
        : this() => (health, damage) = (new float[phaseCount], new float[phaseCount]);

    public float GetHealth(int phase) => health[phase];

    public float GetDamage(int phase) => damage[phase];
}
