/*
 * Lets a component call EventDispatcher on itself, passing itself as the sender when it posts.
 * Registration and removal ignore the sender, so ownership rests with the callback alone.
 */
using WendelSample.Scripts.Enum;

namespace Wendel.Assistants.DesignPattern;

/// <summary>The bus as a component sees it.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Component sender, EventID eventID, EventListener callback) =>
        EventDispatcher.RegisterListener(eventID, callback);

    public static void RemoveListener(this Component sender, EventID eventID, EventListener callback) =>
        EventDispatcher.RemoveListener(eventID, callback);

    /// <summary>
    /// Drops the callbacks of other components for this event too.
    /// </summary>
    public static void RemoveListener(this Component sender, EventID eventID) => EventDispatcher.RemoveListener(eventID);

    public static void PostEvent(this Component sender, EventID eventID, params object[] param) =>
        EventDispatcher.PostEvent(eventID, sender, param);

    /// <summary>
    /// Chosen when no values are given, so listeners get null, not an empty array.
    /// </summary>
    public static void PostEvent(this Component sender, EventID eventID) => EventDispatcher.PostEvent(eventID, sender);
}
