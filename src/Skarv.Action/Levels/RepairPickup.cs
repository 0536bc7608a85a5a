namespace Skarv.ActionKit.Levels;

/// <summary>Heals the player that touches this object's collider, and goes back to its pool.</summary>
public sealed class RepairPickup : Component, ITriggerListener
{
    /// <summary>Of the player's maximum health.</summary>
    public required float Percent { get; init; }

    public FeedbackPlayer? PickedFeedbacks { get; init; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<Character>() is { IsPlayer: true } player)
            GiveTo(player.Health);
    }

    public void GiveTo(Health health)
    {
        health.ReceiveHealth(health.MaximumHealth * Percent / 100, SceneObject);
        PickedFeedbacks?.Play(Transform.Position);
        SceneObject.SetActive(false);
    }
}
