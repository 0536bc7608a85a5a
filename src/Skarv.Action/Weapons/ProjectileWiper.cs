namespace Skarv.ActionKit.Weapons;

/// <summary>Removes every projectile that touches this object's collider. None of them splits.</summary>
public sealed class ProjectileWiper : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.GetComponent<Projectile>()?.End(ProjectileEnd.Removed);

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);
}
