using Skarv.Content.Templates.Maps.Layouts;
using Skarv.Game.Enemies;

namespace Skarv.Content.Templates.Maps;

/// <summary>Builds the run scene's maps from their layouts.</summary>
public static class Maps
{
    /// <summary>Every stage's map, switched off, in chapter-major order.</summary>
    public static List<SceneObject> BuildAll(Tables tables) => [.. tables.Maps.Stages.Select(stage => Build(stage, tables))];

    /// <summary>A switched-off map.</summary>
    public static SceneObject Build(StageMap stage, Tables tables)
    {
        var (map, scenery) = (stage.Layout, tables.Maps.Scenery);
        return new SceneObject($"Map {stage.Chapter}-{stage.Stage} {map.Name}")
            .Inactive()
            .With(new MapData())
            .Add(
                // The map takes the first box in its tree for the camera's, so this one stays ahead of the obstacles.
                new SceneObject("CameraBox")
                    .OnLayer(Layers.NoCollisions)
                    .At(map.Bounds.Center)
                    .With(new BoxCollider { Size = map.Bounds.Size, IsTrigger = true }),
                Marker(MapData.EnterBeginTag, MapLayout.EntryBegin),
                Marker(MapData.EnterEndTag, MapLayout.EntryEnd),
                Marker(MapData.ExitBeginTag, map.ExitBegin),
                Marker(MapData.ExitEndTag, map.ExitEnd),
                new SceneObject("Navigation").At(map.Field.Center).With(new NavigationSurface
                {
                    Size = map.Field.Size,
                    Obstacles = Layers.ObstaclesMask,
                    AgentRadius = SpawnPoint.EnemyRadius,
                }),
                Backdrops.Build(map, scenery),
                new SceneObject("Obstacles")
                    .Add(map.Obstacles.Select(obstacle => Obstacles.Build(obstacle, scenery)))
                    .Add(Obstacles.Boundary(map.Field)),
                new SceneObject("Spawn points")
                    .Add(map.Waves.SelectMany((wave, i) => wave.Select(point => Spawner(point, i + 1, stage.Stage, tables)))));
    }

    /// <summary>The sea's moving surface, drawn between a map's sea bed and its obstacles.</summary>
    public static SceneObject Water(Tables tables) => new SceneObject("Water")
        .Add(tables.Maps.Scenery.Water.Select(layer => Backdrops.Layer(layer, tables.Maps.Scenery, DrawOrder.Water)));

    private static SceneObject Marker(string tag, Vector2 position) => new SceneObject(tag).Tagged(tag).At(position);

    private static SceneObject Spawner(SpawnPoint point, int wave, int stage, Tables tables)
    {
        var (damage, health) = point.StatsOn(stage, tables)!.Value;
        return new SceneObject($"Wave {wave} {point.Enemy}")
            .At(point.Position)
            .With(new SpawnPos { enemyID = point.Enemy, wave = wave, _damageOnTouch = damage, _health = health });
    }
}
