namespace Skarv.Tests.Support;

/// <summary>Collects the events of one type from the <see cref="EventBus"/>.</summary>
public sealed class Heard<T> : List<T>, IListener<T> where T : struct
{
    private readonly Action<T>? _react;

    public Heard(Action<T>? react = null)
    {
        _react = react;
        EventBus.Listen(this);
    }

    public void OnEvent(T message)
    {
        Add(message);
        _react?.Invoke(message);
    }
}
