using Skarv.ActionKit.Levels;

namespace Skarv.Game.Run;

/// <summary>Frames the camera's view with four colliders, each one unit thick and centred on its edge.</summary>
public sealed class ColliderAroundCamera : SceneSingleton<ColliderAroundCamera>
{
    public required Camera mainCamera;

    /// <summary>Should move with the camera.</summary>
    public required SceneObject Holder;

    public BoxCollider[] colliders { get; private set; } = [];

    public void CreateBoxCollidersBox()
    {
        var (width, height) = (mainCamera.View.Size.X, mainCamera.View.Size.Y);
        colliders =
        [
            Edge("Top", new(width, 1), new(0, height / 2)),
            Edge("Bottom", new(width, 1), new(0, -height / 2)),
            Edge("Left", new(1, height), new(-width / 2, 0)),
            Edge("Right", new(1, height), new(width / 2, 0)),
        ];
    }

    private BoxCollider Edge(string name, Vector2 size, Vector2 offset)
    {
        Holder.Add(new SceneObject(name).OnLayer(Layers.BoxCamera)
            .With(new BoxCollider { Size = size, Offset = offset }, out var edge));
        return edge;
    }
}
