/*
 * Builds a map's obstacles and the walls round its field, all on the obstacle layer that the map's
 * navigation surface reads. Body makes the bare collider, which MapCheck measures, and Build
 * dresses that same body with its picture, shadow and foam. Keeping one source for the shape makes
 * the check agree with play.
 */
using Skarv.Content.Templates.Maps.Layouts;

namespace Skarv.Content.Templates.Maps;

/// <summary>Builds what stops ships and shots.</summary>
internal static class Obstacles
{
    /// <summary>Thick enough that nothing gets through in one step.</summary>
    private const float WallThickness = 2;

    private const float FoamSwell = 0.09f;

    private static readonly Vector2 ShadowOffset = new(-0.2f, -0.2f);
    private static readonly Color ShadowColor = Color.Black.Faded(0.38f);
    private static readonly Color FoamColor = Color.White.Faded(0.6f);

    /// <summary>
    /// A kind's name is both its key in the scenery and its picture's name, so renaming one means
    /// renaming the other.
    /// </summary>
    public static string SpriteOf(string kind) => $"obstacles/{kind}";

    /// <summary>The collider alone. An upright one is mirrored as well as turned, which keeps it lit from the top left.</summary>
    public static SceneObject Body(Obstacle obstacle, Scenery scenery)
    {
        var kind = scenery.Obstacles[obstacle.Kind];
        // A radius wins over a box when a kind has both. An upright box of 2 by 1 at scale 1.5
        // stands 1.5 wide and 3 high.
        return new SceneObject(obstacle.Kind)
            .OnLayer(Layers.Obstacles)
            .At(obstacle.Position)
            .Turned(obstacle.Upright ? 90 : 0)
            .Scaled(obstacle.Upright ? -obstacle.Scale : obstacle.Scale, obstacle.Scale)
            .With(kind.Radius > 0
                ? new CircleCollider { Radius = kind.Radius }
                : new BoxCollider { Size = new Vector2(kind.Width, kind.Height) });
    }

    public static SceneObject Build(Obstacle obstacle, Scenery scenery)
    {
        var kind = scenery.Obstacles[obstacle.Kind];
        var sprite = Art.Get(SpriteOf(obstacle.Kind));
        var built = Body(obstacle, scenery)
            .With(new SpriteRenderer { Sprite = sprite, SortingOrder = DrawOrder.Obstacle })
            .Add(new SceneObject("Shadow").As(out var shadow)
                .With(new SpriteRenderer { Sprite = sprite, Color = ShadowColor, SortingOrder = DrawOrder.Shadow }));
        // Set in world space after the shadow has its parent. As a local offset it would turn,
        // flip and scale with the obstacle, and upright ones would throw their shadow another way.
        shadow.Transform.Position = built.Transform.Position + ShadowOffset;
        // The foam is a second picture on the same object, so it takes the obstacle's turn and
        // scale. A kind without foam is returned as it is.
        return kind.Foam is null ? built : built.With(new ScenerySprite
        {
            Sprite = Art.Get(kind.Foam),
            Color = FoamColor,
            Swell = FoamSwell,
            SortingOrder = DrawOrder.AboveWater,
        });
    }

    /// <summary>Four unseen walls round the field.</summary>
    public static IEnumerable<SceneObject> Boundary(Rect field)
    {
        // Puts each wall's centre half a thickness outside the field, so its inner face lies on
        // the edge. For a field 10 wide, reach.X is 6 and the right wall runs from 5 to 7.
        var reach = (field.Size + new Vector2(WallThickness)) / 2;
        // The field plus a full thickness on every side, so that the walls overlap at the corners
        // and leave no gap.
        var outside = field.Grown(WallThickness).Size;
        foreach (var side in new[] { -1, 1 })
        {
            yield return Wall(new Vector2(side * reach.X, 0), new Vector2(WallThickness, outside.Y));
            yield return Wall(new Vector2(0, side * reach.Y), new Vector2(outside.X, WallThickness));
        }

        // Offsets start from the field's centre, which is not the origin, since the banner and the
        // HUD take strips of different heights.
        SceneObject Wall(Vector2 offset, Vector2 size) =>
            new SceneObject("Boundary").OnLayer(Layers.Obstacles).At(field.Center + offset).With(new BoxCollider { Size = size });
    }
}
