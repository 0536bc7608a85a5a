namespace Skarv.Engine.Physics;

/// <summary>
/// A component that hears what overlaps a collider on its own object, once a frame while game time runs.
/// Either collider may be solid or a trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Every frame of an overlap after its first.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>The other collider moved away or was switched off.</summary>
    void OnTriggerExit(Collider other) { }
}
