namespace Skarv.Game.Foundations;

public delegate void CallBackObserver(object? data);

/// <summary>
/// The game's event hub. Callbacks run at once, on the poster's stack, and a failure in one reaches the poster. A callback must
/// not subscribe to or leave the topic it is hearing.
/// </summary>
public sealed class Observer : Singleton<Observer>
{
    private readonly Dictionary<string, HashSet<CallBackObserver>> dictObserver = [];

    public int SubscriptionCount => dictObserver.Values.Sum(callbacks => callbacks.Count);

    public void AddObserver(string topicName, CallBackObserver callbackObserver) => CallbacksOf(topicName).Add(callbackObserver);

    public void RemoveObserver(string topicName, CallBackObserver callbackObserver) =>
        CallbacksOf(topicName).Remove(callbackObserver);

    public void RemoveObserver(string topicName) => dictObserver.Remove(topicName);

    public void RemoveAllObservers() => dictObserver.Clear();

    public void Notify(string topicName) => Notify<object?>(topicName, null);

    public void Notify<TData>(string topicName, TData data)
    {
        foreach (var callback in CallbacksOf(topicName))
            callback(data);
    }

    private HashSet<CallBackObserver> CallbacksOf(string topicName) =>
        dictObserver.TryGetValue(topicName, out var callbacks) ? callbacks : dictObserver[topicName] = [];
}
