namespace Skarv.Game.Data;

/// <summary>The regular enemies' stats, by the number in their data id less one.</summary>
public sealed class EnemysData
{
    public required EnemyData[] enemysData;
}

/// <summary>The arrays have one entry per stage; an index is the stage less one.</summary>
public sealed class EnemyData()
{
    public string EnemyID = "";
    public float attackRate;
    public float attackRange;
    public float speedBullet;
    public float speedMove;
    public int[] level = [];
    public float[] health = [];
    public float[] damage = [];

    public EnemyData(int levelLength)
        : this() => (level, health, damage) = (new int[levelLength], new float[levelLength], new float[levelLength]);

    public int GetLevel(int index) => level[index];

    public float GetHealth(int index) => health[index];

    public float GetDamage(int index) => damage[index];
}
