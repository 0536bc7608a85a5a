namespace Skarv.ActionKit.Weapons;

/// <summary>Bursts the projectile on its object into a ring of others, which keep its owner.</summary>
public sealed class ProjectileSplitter : Component
{
    public required Template Fragment { get; init; }

    public required int Count { get; init; }

    /// <summary>The ends that set it off.</summary>
    public IReadOnlyList<ProjectileEnd> When { get; init; } = [ProjectileEnd.Expired];

    /// <summary>Degrees that the fragments share, centred on the projectile's direction.</summary>
    public float Arc { get; init; } = 360;

    protected override void OnCreate()
    {
        var projectile = GetComponent<Projectile>() ?? throw new InvalidOperationException($"{SceneObject} is no projectile.");
        projectile.Ended += reason => Split(projectile, reason);
    }

    private void Split(Projectile parent, ProjectileEnd reason)
    {
        if (!When.Contains(reason))
            return;
        for (var i = 0; i < Count; i++)
        {
            var direction = parent.Direction.Rotated(Arc * ((i + 0.5f) / Count - 0.5f));
            var fragment = SharedPools.Of(Fragment).Take()!.GetComponent<Projectile>();
            fragment?.Launch(Transform.Position, direction, parent.Owner, parent.Weapon);
        }
    }
}
