/*
 * Checks the stage files, the maps built from them and the tables they depend on. Design errors
 * are provoked by editing a copy of the map folder and loading it through `MapLibrary`, while the
 * other tests read the stages that `Tables` has loaded. Maps are built from those stages and shown
 * in a rig, where spawn points, navigation and backdrop are examined. Two helpers,
 * `TemplateFaults` and `OutOfReach`, return lists of complaints, and their tests also feed them
 * bad input to show that they can complain.
 */
using System.Text.Json.Nodes;
using Skarv.Content;
using Skarv.Content.Templates.Bosses;
using Skarv.Content.Templates.Enemies;
using Skarv.Content.Templates.Maps;
using Skarv.Content.Templates.Maps.Layouts;
using Skarv.Game.Data;
using Skarv.Game.Enemies;

namespace Skarv.Tests.Content;

public sealed class MapTests
{
    private const string Stage1 = "chapter-1/stage-01.json";

    /// <summary>
    /// xUnit creates the class anew for each test case, so a test may change these tables without
    /// affecting another.
    /// </summary>
    private readonly Tables _tables = new();

    /// <summary>
    /// Each row replaces one value, found by property names and array indices, and expects part of
    /// the message. A last step that does not exist is added instead, which is how the misspelt
    /// `sclae` tests unknown fields.
    /// </summary>
    [Theory]
    [InlineData(Stage1, "waves", "[[], [], []]", "waves[0]: an empty wave")]
    [InlineData(Stage1, "waves", "[]", "waves: a stage needs a wave")]
    [InlineData(Stage1, "waves", """[[{ "enemy": "E01", "x": 0, "y": 3 }]]""", "different number of waves")]
    [InlineData(Stage1, "waves/1/0/enemy", "\"E02\"", "waves[1]: the chapter table lists other enemies")]
    [InlineData(Stage1, "waves/1/0/enemy", "\"E19\"", "waves[1][0].enemy")]
    [InlineData(Stage1, "waves/1/0/y", "-4", "waves[1][0]: it is on top of the entry")]
    [InlineData(Stage1, "waves/1/0/y", "7", "waves[1][0]: it is in an obstacle or off the field")]
    [InlineData(Stage1, "waves/1/0/healthFactor", "0", "waves[1][0]: factors")]
    [InlineData(Stage1, "obstacles/0", """{ "kind": "wall", "x": -1.8, "y": 1.5, "upright": true }""",
        "waves[0][0]: it is in an obstacle")]
    [InlineData(Stage1, "obstacles/0", """{ "kind": "crate", "x": 0, "y": -4 }""", "obstacles[0]: it lies on the entry")]
    [InlineData(Stage1, "obstacles/0/kind", "\"sofa\"", "obstacles[0]: it needs a kind")]
    [InlineData(Stage1, "obstacles/0/sclae", "2", "obstacles[0].sclae")]
    [InlineData(Stage1, "exitY", "9", "exitY")]
    [InlineData(Stage1, "height", "40", "height")]
    [InlineData(Stage1, "backdrop", "\"plaid\"", "backdrop")]
    [InlineData(Stage1, "landmarks/0/sprite", "\"space/teapot\"", "landmarks[0].sprite")]
    [InlineData("chapter-1/stage-20.json", "waves/0/1/enemy", "\"B02\"", "waves[0]: two bosses")]
    [InlineData("scenery.json", "water/0", "\"lava\"", "water: there is no layer")]
    [InlineData("scenery.json", "obstacles/crate/height", "0", "obstacles.crate: it has no size")]
    public void A_design_error_names_its_file_and_field(string file, string path, string value, string expected)
    {
        using var rig = new Rig();
        var shipped = AssetFolder.PathOf("Maps");
        // The whole folder is copied because the library loads all of it, and the edit must not
        // touch the shipped files.
        foreach (var source in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var copy = rig.PathOf(Path.GetRelativePath(shipped, source));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(source, copy);
        }

        Edit(rig.PathOf(file), path.Split('/'), value);

        var error = Assert.Throws<ContentException>(() => new MapLibrary(rig.Host.DataFolder, _tables));
        Assert.Contains(Path.GetFileName(file), error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void An_enemy_without_a_table_row_is_an_error()
    {
        // The last row is that of E18, a kind the shipped maps still use.
        _tables.Enemies.enemysData = _tables.Enemies.enemysData[..^1];

        var error = Assert.Throws<ContentException>(() => new MapLibrary(AssetFolder.PathOf("Maps"), _tables));

        Assert.Contains("no row for E18", error.Message);
    }

    [Fact]
    public void Every_spawn_point_can_be_reached_from_the_entry()
    {
        Assert.Empty(_tables.Maps.Stages.SelectMany(OutOfReach));

        var first = _tables.Maps.Stages[0];
        // Three walls across the field cut the entry off from the spawn points. This shows that
        // the search can fail, so the empty result above means something.
        Obstacle[] fence = [new("wall", -3, 0), new("wall", 0, 0), new("wall", 3, 0)];
        Assert.NotEmpty(OutOfReach(first with { Layout = first.Layout with { Obstacles = fence } }));
    }

    [Fact]
    public void Every_kind_that_a_map_spawns_has_a_template_with_a_brain_and_fits_its_spawn_point()
    {
        using var rig = new Rig();
        List<EnemyPrefab> rows = [.. EnemyRoster.Rows, .. BossRoster.Rows];
        Assert.Empty(TemplateFaults(rows));

        rows.RemoveAll(row => row.EnemyID is EnemyID.E01 or EnemyID.E02);
        rows.Add(new(EnemyID.E02, new Template("Hulk", () => new SceneObject("Hulk").With(new CircleCollider { Radius = 2 }))));
        Assert.Equal(["E01 has no template", "E02 has no brain", "E02 is too large"], TemplateFaults(rows));
    }

    [Fact]
    public void Each_kind_is_first_met_alone_in_a_small_wave_and_bosses_keep_to_their_stages()
    {
        HashSet<EnemyID> met = [];
        foreach (var (_, stage, layout) in _tables.Maps.Stages)
        {
            // `Where` runs lazily, so `met` already holds the kinds from earlier waves of the same
            // stage when the next wave is judged.
            foreach (var wave in layout.Waves.Where(wave => wave.Any(point => !met.Contains(point.Enemy))))
            {
                // A wave with a new kind must hold nothing else: `Single` fails as soon as a
                // second kind appears, even a known one.
                met.Add(Assert.Single(wave.Select(point => point.Enemy).Distinct()));
                Assert.InRange(wave.Length, 1, 3);
            }

            var points = layout.Waves.SelectMany(wave => wave).ToList();
            // Stages 10 and 20 have exactly one boss, 5 and 15 one mini-boss, and the others
            // neither.
            Assert.Equal(stage % 10 == 0 ? 1 : 0, points.Count(point => point.IsBoss));
            Assert.Equal(stage % 10 == 5 ? 1 : 0, points.Count(point => point.IsMiniBoss));
        }

        // No kind may be left out: each value of the enum, bosses included, has to be met
        // somewhere.
        Assert.Equal(Enum.GetValues<EnemyID>(), met.Order());
    }

    [Fact]
    public void A_built_map_has_its_camera_box_the_shared_entry_and_the_stats_of_its_stage()
    {
        // Built into a list before the rig starts, so the rig shows the same objects that are
        // checked below, in the order of the stages.
        var maps = Maps.BuildAll(_tables).ConvertAll(map => map.GetComponent<MapData>()!);
        using var rig = new Rig(() => maps.Select(map => map.SceneObject));

        foreach (var (map, stage) in maps.Zip(_tables.Maps.Stages))
        {
            // These two calls collect the spawn points and the camera box, so they come before the
            // asserts that read them.
            map.AutoGetSpawnPosWave();
            map.FindAndGetBoxCollider();
            map.SceneObject.SetActive(true);
            Assert.Equal(stage.Layout.Bounds, map.boxCamera!.Bounds);
            Assert.Equal(MapLayout.EntryBegin, map.EnterMapBegin!.Position);
            Assert.True(map.ExtMapEnd!.Position.Y > stage.Layout.Bounds.Max.Y);
            Assert.Equal(stage.Layout.Waves.Select(wave => wave.Length), map.waves.Select(wave => wave.lstSpawnPos.Count));
        }

        // Rows count from 0, so E12 is row 11. Its touch damage and health must both come from the
        // same column, index 2.
        var (urchin, row) = (maps[22].waves[0].lstSpawnPos[0], _tables.Enemies.enemysData[11]);
        Assert.Equal((EnemyID.E12, row.damage[2], row.health[2]), (urchin.enemyID, urchin._damageOnTouch, urchin._health));
        var factor = _tables.Maps.Stages[19].Layout.Waves[0][0].HealthFactor;
        // A boss gets the health in its table multiplied by the factor of its spawn point in the
        // layout.
        Assert.Equal(factor * _tables.Bosses.bossDatas[0].health[0], maps[19].waves[0].lstSpawnPos[0]._health);
    }

    [Fact]
    public void The_backdrop_fills_the_view_wherever_the_camera_may_go()
    {
        var camera = new SceneObject("Camera").With(new Camera());
        var maps = Maps.BuildAll(_tables);
        using var rig = new Rig(() => [camera, .. maps]);

        foreach (var (map, stage) in maps.Zip(_tables.Maps.Stages))
        {
            map.SetActive(true);
            // The lowest and highest camera positions: a map of height H lets the camera rise to H
            // less one view height.
            foreach (var y in new[] { 0, stage.Layout.Height - MapLayout.ViewHeight })
            {
                camera.At(0, y);
                // The first quad drawn lies behind all others and is the backdrop. If its overlap
                // with the screen equals the screen, no edge shows.
                var picture = Rect.Of(rig.Host.App.Draw().Quads[0].Matrix);
                Assert.Equal(Screen.Bounds, picture.Intersect(Screen.Bounds));
            }

            // Switched off again, or its quads would be drawn along with those of the next map.
            map.SetActive(false);
        }
    }

    private static void Edit(string file, string[] path, string value)
    {
        var root = JsonNode.Parse(File.ReadAllText(file))!;
        // Walks to the parent of the last step. For `waves/1/0/y` that is the first enemy of the
        // second wave, in which `y` is then replaced. The value is parsed as JSON, so a string
        // needs its own quotes.
        var parent = path[..^1].Aggregate(root, (node, step) => node is JsonArray ? node[int.Parse(step)]! : node[step]!);
        if (parent is JsonArray)
            parent[int.Parse(path[^1])] = JsonNode.Parse(value);
        else
            parent[path[^1]] = JsonNode.Parse(value);
        File.WriteAllText(file, root.ToJsonString());
    }

    private IEnumerable<string> TemplateFaults(List<EnemyPrefab> rows)
    {
        var points = _tables.Maps.Stages.SelectMany(stage => stage.Layout.Waves).SelectMany(wave => wave);
        // Looks at each kind once, at its first spawn point, so faults come in the order in which
        // the kinds appear.
        foreach (var point in points.DistinctBy(point => point.Enemy))
        {
            var enemy = rows.Find(row => row.EnemyID == point.Enemy)?.Prefabs.Build();
            if (enemy is null)
                yield return $"{point.Enemy} has no template";
            else if (enemy.GetComponentInChildren<AIBrain>() is not { States.Length: > 0 })
                yield return $"{point.Enemy} has no brain";
            // Not an `else`, so a template without a brain is still measured. For a missing
            // template the comparison with null is false, and it gets no second fault.
            if (enemy?.GetComponent<Collider>()!.InnerRadius > point.Radius)
                yield return $"{point.Enemy} is too large";
        }
    }

    /// <summary>Asks the built map's own navigation surface, whose paths are wide enough for any regular enemy.</summary>
    private List<string> OutOfReach(StageMap stage)
    {
        var map = Maps.Build(stage, _tables);
        using var rig = new Rig(() => [map]);
        map.SetActive(true);
        var path = new NavigationPath();
        // The list is filled before the rig is disposed. A lazy query would run only after the map
        // and its navigation surface were gone.
        return
        [
            .. stage.Layout.Waves.SelectMany(wave => wave)
                .Where(point => !NavigationSurface.NearestPoint(point.Position, 0.3f, NavigationSurface.AllAreas, out var start)
                    || !NavigationSurface.FindPath(start, MapLayout.EntryEnd, NavigationSurface.AllAreas, path))
                .Select(point => $"{map.Name}: {point}"),
        ];
    }
}
