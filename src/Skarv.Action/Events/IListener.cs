namespace Skarv.ActionKit.Events;

/// <summary>Hears one type of event on the <see cref="EventBus"/>.</summary>
public interface IListener<T> where T : struct
{
    void OnEvent(T message);
}
