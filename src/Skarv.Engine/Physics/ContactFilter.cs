namespace Skarv.Engine.Physics;

/// <summary>Which colliders a query sees. A plain mask converts to the solid colliders on its layers.</summary>
public readonly record struct ContactFilter(LayerMask Layers, bool UseTriggers = false)
{
    public static implicit operator ContactFilter(LayerMask layers) => new(layers);

    internal bool Accepts(Collider collider) =>
        (UseTriggers || !collider.IsTrigger) && Layers.Contains(collider.SceneObject.Layer);
}
