/*
 * Compares what overlaps each sensor now with the contacts kept from its last report, then calls
 * exit hooks before stay and enter hooks. Colliders join when enabled, and Run skips those since
 * switched off. The scratch lists are shared by all sensors, so each report leaves them empty for
 * the next.
 */
namespace Skarv.Engine.Physics;

/// <summary>Tells <see cref="ITriggerListener"/>s how the overlaps of their colliders have changed since the last step.</summary>
internal static class TriggerRunner
{
    private static readonly Roster<Collider> Sensors = new();
    private static readonly List<Collider> Before = [];
    private static readonly List<Collider> Now = [];

    public static void Add(Collider collider)
    {
        // OnEnable creates Contacts before this call, so a listener added later goes unnoticed
        // until the collider is enabled again.
        if (collider.Contacts is not null)
            Sensors.Add(collider);
    }

    public static void Run()
    {
        for (int i = 0, count = Sensors.Prune(); i < count; i++)
        {
            if (Sensors[i].IsActiveAndEnabled)
                Report(Sensors[i], Sensors[i].Contacts!);
        }
    }

    public static void Reset() => Sensors.Clear();

    private static void Report(Collider sensor, List<Collider> contacts)
    {
        PhysicsWorld.Overlap(sensor, Now);
        // Hooks run over these copies, because a hook that re-enables the sensor clears its
        // Contacts.
        Before.AddRange(contacts);
        contacts.Clear();
        contacts.AddRange(Now);

        foreach (var other in Before)
        {
            if (!Now.Contains(other))
                Tell(sensor, other, static (listener, collider) => listener.OnTriggerExit(collider));
        }

        foreach (var other in Now)
        {
            // An earlier listener may have switched it off.
            if (!other.IsActiveAndEnabled)
                continue;
            if (Before.Contains(other))
                Tell(sensor, other, static (listener, collider) => listener.OnTriggerStay(collider));
            else
                Tell(sensor, other, static (listener, collider) => listener.OnTriggerEnter(collider));
        }

        Before.Clear();
        Now.Clear();
    }

    private static void Tell(Collider sensor, Collider other, Action<ITriggerListener, Collider> hook)
    {
        foreach (var component in sensor.SceneObject.Components)
        {
            try
            {
                // Checked for each component, since an earlier hook may have switched off the
                // sensor or this listener.
                if (sensor.IsActiveAndEnabled && component is ITriggerListener listener && component.IsActiveAndEnabled)
                    hook(listener, other);
            }
            catch (Exception exception)
            {
                // Caught here so that the remaining listeners still hear and the scratch lists
                // still get cleared.
                Log.Exception(exception);
            }
        }
    }
}
