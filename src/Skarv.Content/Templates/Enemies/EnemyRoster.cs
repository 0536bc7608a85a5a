/*
 * Pairs the ID of each regular enemy with a template made from the method that builds its figure.
 */
using Skarv.Game.Data;

namespace Skarv.Content.Templates.Enemies;

/// <summary>The template of each regular enemy.</summary>
public static class EnemyRoster
{
    /// <summary>
    /// Filled once, when the class is first used, so all readers share the same templates. A new
    /// enemy needs a row here.
    /// </summary>
    public static IReadOnlyList<EnemyPrefab> Rows { get; } =
    [
        Row(EnemyID.E01, StationMachines.Drifter),
        Row(EnemyID.E02, StationMachines.Chaser),
        Row(EnemyID.E03, StationMachines.Gunner),
        Row(EnemyID.E04, StationMachines.Ram),
        Row(EnemyID.E05, StationMachines.Fan),
        Row(EnemyID.E06, StationMachines.Rattler),
        Row(EnemyID.E07, StationMachines.Spinner),
        Row(EnemyID.E08, StationMachines.Sniper),
        Row(EnemyID.E09, StationMachines.Mortar),
        Row(EnemyID.E10, SeaMachines.Crab),
        Row(EnemyID.E11, SeaMachines.Piranha),
        Row(EnemyID.E12, SeaMachines.Urchin),
        Row(EnemyID.E13, SeaMachines.Manta),
        Row(EnemyID.E14, SeaMachines.Swordfish),
        Row(EnemyID.E15, SeaMachines.Jellyfish),
        Row(EnemyID.E16, SeaMachines.Submarine),
        Row(EnemyID.E17, SeaMachines.Eel),
        Row(EnemyID.E18, SeaMachines.Turtle),
    ];

    /// <summary>
    /// Hands the build method over without calling it, and names the template after the ID, as in
    /// "E01".
    /// </summary>
    private static EnemyPrefab Row(EnemyID id, Func<SceneObject> build) => new(id, new Template(id.ToString(), build));
}
