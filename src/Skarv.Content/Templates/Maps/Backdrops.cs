/*
 * Turns a layout and the shared scenery into one tree of picture, landmarks and scattered layers.
 * A piece's depth sets both how it scrolls and, through OrderAt, where it is drawn between the
 * picture and the water. Maps also calls Layer for the sea's surface, and MapCheck uses TallestMap
 * to limit a map's height.
 */
using Skarv.Content.Templates.Maps.Layouts;

namespace Skarv.Content.Templates.Maps;

/// <summary>Builds what lies under a map.</summary>
internal static class Backdrops
{
    /// <summary>How much of a picture lies below the view, for when the camera shakes. The rest is there to scroll.</summary>
    private const float ShakeMargin = 0.25f;

    /// <summary>
    /// The last 1 keeps a piece of depth 0 just below the water. A piece of depth 1 gets the
    /// picture's own order.
    /// </summary>
    private const int DepthOrders = DrawOrder.Water - DrawOrder.Backdrop - 1;

    /// <summary>
    /// Names are looked up without a check, so an unknown one throws here. MapCheck has already
    /// tested them when the library was loaded.
    /// </summary>
    public static SceneObject Build(MapLayout map, Scenery scenery)
    {
        var backdrop = scenery.Backdrops[map.Backdrop];
        var picture = Art.Get(backdrop.Picture);
        return new SceneObject("Backdrop")
            .Add(new SceneObject("Picture")
                .At(0, map.Bounds.Min.Y - ShakeMargin + picture.WorldSize.Y / 2)
                .Scaled(map.Mirrored ? -1 : 1, 1)
                .With(new ScenerySprite { Sprite = picture, Depth = backdrop.Depth, SortingOrder = DrawOrder.Backdrop }))
            .Add(map.Landmarks.Select(landmark => Landmark(landmark, backdrop.LandmarkDepth)))
            .Add(backdrop.Layers.Select(name => Layer(name, scenery, OrderAt(scenery.Layers[name].Depth))));
    }

    /// <summary>
    /// The caller gives the order, because the water's layers all use the water's order and not one
    /// worked out from their depth.
    /// </summary>
    public static SceneObject Layer(string name, Scenery scenery, int sortingOrder)
    {
        var layer = scenery.Layers[name];
        return new SceneObject(name).With(new ScatteredSprites
        {
            Sprite = Art.Get(layer.Sprite),
            Layer = layer,
            Depth = layer.Depth,
            SortingOrder = sortingOrder,
        });
    }

    /// <summary>The height of the tallest map that a backdrop's picture covers.</summary>
    public static float TallestMap(Backdrop backdrop) =>
        MapLayout.ViewHeight
        + (Art.Get(backdrop.Picture).WorldSize.Y - MapLayout.ViewHeight - 2 * ShakeMargin) / (1 - backdrop.Depth);

    private static SceneObject Landmark(Landmark landmark, float depth) => new SceneObject("Landmark")
        .At(landmark.X, landmark.Y)
        .Scaled(landmark.Scale)
        .Turned(landmark.Turn)
        .With(new ScenerySprite
        {
            Sprite = Art.Get(landmark.Sprite),
            Depth = depth,
            Spin = landmark.Spin,
            SortingOrder = OrderAt(depth),
        });

    /// <summary>
    /// Expects a depth from 0 to 1. The cast drops the fraction, so layers of nearly equal depth
    /// can share an order: with 9 orders, a depth of 0.5 gives 4.
    /// </summary>
    private static int OrderAt(float depth) => DrawOrder.Backdrop + (int)((1 - depth) * DepthOrders);
}
