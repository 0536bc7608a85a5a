namespace Skarv.Content.Templates.Maps.Layouts;

/// <summary>Assets/Maps/scenery.json: the pieces that maps name.</summary>
/// <param name="Obstacles">By the name of their picture under Art/obstacles.</param>
/// <param name="Water">The <paramref name="Layers"/> that make the sea's surface, bottom first.</param>
public sealed record Scenery(
    Dictionary<string, ObstacleKind> Obstacles,
    Dictionary<string, ScatterLayer> Layers,
    string[] Water,
    Dictionary<string, Backdrop> Backdrops);

/// <summary>A circle when it has a radius, else a box. In world units.</summary>
/// <param name="Foam">The picture of the surf round it, for one that stands in water.</param>
public sealed record ObstacleKind(float Radius = 0, float Width = 0, float Height = 0, string? Foam = null);

/// <summary>A mood that several maps share. A depth of 0 scrolls with the map, and one of 1 stays with the camera.</summary>
public sealed record Backdrop(string Picture, float Depth, float LandmarkDepth, string[] Layers);

/// <summary>Copies of one picture that drift across the view. Each strays a little from the scale, drift and spin.</summary>
/// <param name="DriftX">World units a second, like <paramref name="DriftY"/>.</param>
/// <param name="Spin">The most degrees a second, either way.</param>
/// <param name="Pulse">Seconds in which a copy fades out and in again; 0 keeps it steady.</param>
/// <param name="Swims">The copies point where they drift, and sway.</param>
public sealed record ScatterLayer(
    string Sprite,
    int Count,
    float Depth = 0,
    float Scale = 1,
    float Opacity = 1,
    float DriftX = 0,
    float DriftY = 0,
    float Spin = 0,
    float Pulse = 0,
    bool Swims = false);
