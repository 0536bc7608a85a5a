/*
 * Checks the scenery once and then each stage, while MapLibrary loads them, so that the map
 * builders can look up names and stats without checks of their own. A failed requirement throws,
 * which is why later checks can rely on earlier ones. Run gathers the obstacles' colliders first
 * and then tests the exit and the spawn points against them.
 */
namespace Skarv.Content.Templates.Maps.Layouts;

/// <summary>Finds the design errors that would break a stage, and reports the first with its file and field.</summary>
internal sealed class MapCheck(string file, StageMap stage, Scenery scenery, Tables tables)
{
    private const float ShipRadius = 0.3f;

    /// <summary>How far an enemy's edge stays from where the ship arrives, and revives.</summary>
    private const float EntryClearance = 2;

    private readonly MapLayout _map = stage.Layout;
    /// <summary>
    /// Filled by CheckObstacles and read by Fits. It is not cleared, so each stage needs a new
    /// MapCheck.
    /// </summary>
    private readonly List<Collider> _obstacles = [];

    public static void CheckScenery(string file, Scenery scenery)
    {
        foreach (var (name, kind) in scenery.Obstacles)
        {
            var field = $"obstacles.{name}";
            // A radius is enough alone, but a box needs both sides: a width of 2 without a height
            // fails. A null entry matches neither pattern and is reported too.
            ContentFile.Require(kind is { Radius: > 0 } or { Width: > 0, Height: > 0 }, file, field, "it has no size");
            RequireSprite(Obstacles.SpriteOf(name), file, field);
            if (kind.Foam is not null)
                RequireSprite(kind.Foam, file, $"{field}.foam");
        }

        foreach (var (name, layer) in scenery.Layers)
        {
            ContentFile.Require(layer is { Count: > 0, Scale: > 0 }, file, $"layers.{name}", "count and scale must be above 0");
            RequireSprite(layer.Sprite, file, $"layers.{name}.sprite");
        }

        foreach (var (name, backdrop) in scenery.Backdrops)
        {
            // The JSON reader's null checks do not reach the values in a dictionary, so an entry
            // can be null. The ?. reports that as a missing picture before the next line reads its
            // layers.
            RequireSprite(backdrop?.Picture, file, $"backdrops.{name}.picture");
            RequireLayers(backdrop!.Layers, $"backdrops.{name}.layers");
        }

        RequireLayers(scenery.Water, "water");

        // ContainsKey throws on null, so a null name is looked up as an empty one and reported
        // with its field.
        void RequireLayers(string?[] names, string field)
        {
            foreach (var name in names)
                ContentFile.Require(scenery.Layers.ContainsKey(name ?? ""), file, field, $"there is no layer \"{name}\"");
        }
    }

    public void Run()
    {
        CheckBackdrop();
        CheckObstacles();
        // Must follow CheckObstacles: with the list still empty, Fits would test the field's edges
        // alone.
        Require(Fits(_map.ExitBegin, ShipRadius), "exitY", "the ship has no room there");
        Require(_map.Waves.Length > 0, "waves", "a stage needs a wave");
        // Equal counts also mean that CheckWave asks the table only for waves it has.
        Require(_map.Waves.Length == tables.Chapters.GetWaveCount(stage.Chapter, stage.Stage), "waves",
            "the chapter table has a different number of waves");
        for (var i = 0; i < _map.Waves.Length; i++)
            CheckWave(i);
    }

    private static void RequireSprite(string? name, string file, string field) =>
        ContentFile.Require(Art.Library.Find(name ?? "") is not null, file, field, $"there is no picture \"{name}\"");

    private void CheckBackdrop()
    {
        Require(scenery.Backdrops.TryGetValue(_map.Backdrop, out var backdrop), "backdrop", "the scenery has no such backdrop");
        // As the camera climbs, the picture slips by 1 minus its depth for each unit, so a deeper
        // picture covers a taller map. With 4 units of picture to spare and a depth of 0.5, a map
        // may be 8 units taller than the view.
        Require(_map.Height >= MapLayout.ViewHeight && _map.Height <= Backdrops.TallestMap(backdrop!), "height",
            "a map must fill the view, and its backdrop must cover it");
        foreach (var (i, landmark) in _map.Landmarks.Index())
            RequireSprite(landmark?.Sprite, file, $"landmarks[{i}].sprite");
    }

    private void CheckObstacles()
    {
        foreach (var (i, obstacle) in _map.Obstacles.Index())
        {
            var field = $"obstacles[{i}]";
            Require(obstacle is { Scale: > 0 } && scenery.Obstacles.ContainsKey(obstacle.Kind), field,
                "it needs a kind that the scenery has, and a scale above 0");
            // Measures the same collider that the stage will use, so scale and quarter turns count
            // here as they do in play.
            _obstacles.Add(Obstacles.Body(obstacle, scenery).GetComponent<Collider>()!);
            Require(_obstacles[^1].DistanceTo(MapLayout.EntryEnd) >= ShipRadius, field, "it lies on the entry");
        }
    }

    private void CheckWave(int index)
    {
        var (wave, field) = (_map.Waves[index], $"waves[{index}]");
        Require(wave is { Length: > 0 } && wave.All(point => point is not null), field, "an empty wave would never end");
        Require(wave.Count(point => point.IsBoss) <= 1, field, "two bosses would share their phase changes");
        foreach (var (i, point) in wave.Index())
        {
            var pointField = $"{field}[{i}]";
            // Maps unwraps these stats without a null check when it builds the spawner, so a
            // missing row has to be caught here.
            Require(point.StatsOn(stage.Stage, tables) is not null, pointField, $"the tables have no row for {point.Enemy}");
            Require(point is { HealthFactor: > 0, DamageFactor: > 0 }, pointField, "factors must be above 0");
            Require(Fits(point.Position, point.Radius), pointField, "it is in an obstacle or off the field");
            // A boss has a radius of 1.5, so its centre must be at least 3.5 from the entry's end.
            Require(Vector2.Distance(point.Position, MapLayout.EntryEnd) >= point.Radius + EntryClearance, pointField,
                "it is on top of the entry");
        }

        // The table counts waves from 1, the layout's array from 0.
        var listed = tables.Chapters.GetWaveToSpawn(stage.Chapter, stage.Stage, index + 1);
        // Both sides become sorted pairs of kind and count, so order does not matter: points A, B,
        // A match rows B 1 and A 2. The table must list a kind in one row, as A 1 twice does not
        // equal A 2.
        var spawned = wave.CountBy(point => point.Enemy.ToString()).Select(kind => (kind.Key, kind.Value));
        Require(spawned.Order().SequenceEqual(listed.EnemyID.Zip(listed.EnemyCount).Order()), field,
            "the chapter table lists other enemies for this wave");
    }

    /// <summary>
    /// Shrinking the field by the radius keeps the whole circle inside, though only its centre is
    /// tested. Obstacles are measured from the centre as well, so just touching one is allowed.
    /// </summary>
    private bool Fits(Vector2 point, float radius) =>
        _map.Field.Grown(-radius).Contains(point) && _obstacles.All(obstacle => obstacle.DistanceTo(point) >= radius);

    private void Require(bool condition, string field, string problem) => ContentFile.Require(condition, file, field, problem);
}
