namespace Skarv.ActionKit.Events;

/// <summary>Delivers typed events at once, in the order the listeners joined. Raising one allocates nothing.</summary>
public static class EventBus
{
    public static void Listen<T>(IListener<T> listener) where T : struct
    {
        if (!Channel<T>.Has(listener))
            Channel<T>.Listeners = [.. Channel<T>.Listeners, listener];
    }

    public static void StopListening<T>(IListener<T> listener) where T : struct =>
        Channel<T>.Listeners = [.. Channel<T>.Listeners.Where(other => other != listener)];

    /// <summary>
    /// A listener that joins during the delivery misses the event, and so does one that leaves before its turn.
    /// </summary>
    public static void Raise<T>(T message) where T : struct
    {
        var listeners = Channel<T>.Listeners;
        foreach (var listener in listeners)
        {
            if (listeners == Channel<T>.Listeners || Channel<T>.Has(listener))
                listener.OnEvent(message);
        }
    }

    private static class Channel<T> where T : struct
    {
        static Channel() => App.ResetOnBoot(() => Listeners = []);

        public static IListener<T>[] Listeners { get; set; } = [];

        public static bool Has(IListener<T> listener) => Array.IndexOf(Listeners, listener) >= 0;
    }
}
