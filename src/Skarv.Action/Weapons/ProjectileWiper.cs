namespace Skarv.ActionKit.Weapons;

/// <summary>
/// Removes the projectiles in flight, and any later one that touches this object's collider. None of them splits.
/// </summary>
public sealed class ProjectileWiper : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.GetComponent<Projectile>()?.End(ProjectileEnd.Removed);

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    /// <summary>Nothing touches during a pause, so what is in flight already goes at once.</summary>
    protected override void OnEnable() => SceneTree.FindAll<Projectile>().ForEach(shot => shot.End(ProjectileEnd.Removed));
}
