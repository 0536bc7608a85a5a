using WendelSample.Scripts.Enum;

namespace Wendel.Assistants.DesignPattern;

/// <summary>Hears a notice of the kit's bus: who posted it, and its values if it has any.</summary>
public delegate void EventListener(Component sender, object[]? param);

/// <summary>The kit's bus, for the main thread. A listener that fails is logged and dropped; the poster never sees it.</summary>
public static class EventDispatcher
{
    private static readonly Dictionary<EventID, List<EventListener>> _listenersDict = [];

    static EventDispatcher() => App.ResetOnBoot(ClearAllListener);

    /// <summary>A callback that is registered twice is called twice.</summary>
    public static void RegisterListener(EventID eventID, EventListener callback)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            _listenersDict[eventID] = listeners = [];
        listeners.Add(callback);
    }

    /// <summary>Listeners that are registered during the post do not hear it.</summary>
    public static void PostEvent(EventID eventID, Component sender, object[]? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            return;

        foreach (var listener in listeners.ToArray())
        {
            try
            {
                listener(sender, param);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                RemoveListener(eventID, listener);
            }
        }
    }

    /// <summary>Removes one registration of the callback.</summary>
    public static void RemoveListener(EventID eventID, EventListener callback)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            WarnNoListener(eventID);
        else if (listeners.Remove(callback) && listeners.Count == 0)
            _listenersDict.Remove(eventID);
    }

    public static void RemoveListener(EventID eventID)
    {
        if (!_listenersDict.Remove(eventID))
            WarnNoListener(eventID);
    }

    /// <summary>Drops the callbacks of destroyed components.</summary>
    public static void RemoveRedundancies()
    {
        foreach (var (eventID, listeners) in _listenersDict)
        {
            listeners.RemoveAll(listener => listener.Target is Component { IsAlive: false });
            if (listeners.Count == 0)
                _listenersDict.Remove(eventID);
        }
    }

    public static void ClearAllListener() => _listenersDict.Clear();

    private static void WarnNoListener(EventID eventID) => Log.Warning($"RemoveListener, event : {eventID}, no listener found");
}
