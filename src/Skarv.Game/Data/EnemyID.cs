namespace Skarv.Game.Data;

/// <summary>The enemy kinds: E for regular, B for boss, MB for mini-boss. The values are stored, so they never change.</summary>
public enum EnemyID
{
    E01, E02, E03, E04, E05, E06, E07, E08, E09,
    B01, B02, MB01, MB02,
    E10, E11, E12, E13, E14, E15, E16, E17, E18,
}
