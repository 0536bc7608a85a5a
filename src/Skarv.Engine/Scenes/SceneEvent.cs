namespace Skarv.Engine.Scenes;

/// <summary>
/// An event that a scene wires up. A listener that is a method of a destroyed component is skipped and dropped.
/// </summary>
public sealed class SceneEvent
{
    // Replaced, never changed, so listeners may come and go during a call.
    private Action[] _listeners = [];

    public int ListenerCount => _listeners.Count(IsAlive);

    public void AddListener(Action listener) => _listeners = [.. _listeners.Where(IsAlive), listener];

    /// <summary>Removes every listener equal to this one.</summary>
    public void RemoveListener(Action listener) => _listeners = [.. _listeners.Where(other => other != listener)];

    public void Invoke()
    {
        foreach (var listener in _listeners)
        {
            if (IsAlive(listener))
                listener();
        }
    }

    private static bool IsAlive(Action listener) => listener.Target is not Component { SceneObject.IsAlive: false };
}
