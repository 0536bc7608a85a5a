namespace Skarv.Content.Templates.Enemies;

/// <summary>
/// Keeps a shot's picture under its shooter until it has left the body, so that a volley does not bury the face.
/// </summary>
public sealed class EmergingShot : Component
{
    private SpriteRenderer _picture = null!;
    private Projectile _shot = null!;

    protected override void OnCreate() =>
        (_picture, _shot) = (GetComponent<SpriteRenderer>()!, GetComponentInParents<Projectile>()!);

    protected override void OnEnable() => _picture.SortingOrder = DrawOrder.EmergingShot;

    protected override void OnLateUpdate()
    {
        if (_picture.SortingOrder == DrawOrder.EmergingShot && !IsInsideShooter())
            _picture.SortingOrder = DrawOrder.EnemyShot;
    }

    private bool IsInsideShooter() => _shot.Owner?.GetComponent<CircleCollider>()?.DistanceTo(Transform.Position) <= 0;
}
