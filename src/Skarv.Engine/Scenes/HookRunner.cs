/*
 * Decides which components get start, update and late update calls, and in what order.
 * Component.RefreshEnabled calls Enlist on every enable, just before the enable hook; Enlist looks
 * up the type's overrides by reflection once, then queues the start and joins the rosters.
 * RunStarts empties the queue, and the update passes skip a component until it has started.
 * Broadcast bypasses queue and rosters and searches the scene tree instead.
 */
using System.Reflection;

namespace Skarv.Engine.Scenes;

internal enum Hook { Create, Enable, Start, Update, LateUpdate, Disable, Destroy, FocusGained, FocusLost, Quit }

/// <summary>Calls the start and per-frame hooks, and only of the components that override them.</summary>
internal static class HookRunner
{
    private static readonly Dictionary<Type, (bool Start, bool Update, bool LateUpdate)> Overrides = [];
    /// <summary>
    /// The queue does not keep equal priorities in order, so the rising turn breaks ties by time of
    /// enabling.
    /// </summary>
    private static readonly PriorityQueue<Component, (int Order, long Turn)> Starts = new();
    private static readonly Roster<Component> Updates = new();
    private static readonly Roster<Component> LateUpdates = new();
    private static long _turn;

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var has))
            Overrides[type] = has = (Declares(type, "OnStart"), Declares(type, "OnUpdate"), Declares(type, "OnLateUpdate"));

        // With no start hook to wait for, it counts as started at once, or Run would skip it.
        if (!has.Start)
            component.Started = true;
        else if (!component.Started)
            Starts.Enqueue(component, (component.Order, _turn++));
        if (has.Update)
            Updates.Add(component);
        if (has.LateUpdate)
            LateUpdates.Add(component);
    }

    /// <summary>Also starts whatever these starts enable.</summary>
    public static void RunStarts()
    {
        while (Starts.TryDequeue(out var component, out _))
        {
            // A component switched off and on before its start is queued twice; the second entry
            // is dropped here. One that is disabled now is queued again when next enabled.
            if (component.Started || !component.IsActiveAndEnabled)
                continue;
            component.Started = true;
            component.Run(Hook.Start);
        }
    }

    public static void RunUpdates() => Run(Updates, Hook.Update);

    public static void RunLateUpdates() => Run(LateUpdates, Hook.LateUpdate);

    public static void Broadcast(Hook hook)
    {
        // Sorting takes a snapshot, so the enabled check below catches components that an earlier
        // hook switched off.
        foreach (var component in SceneTree.FindAll<Component>().OrderBy(component => component.Order))
        {
            if (component.IsActiveAndEnabled)
                component.Run(hook);
        }
    }

    public static void Reset()
    {
        Starts.Clear();
        Updates.Clear();
        LateUpdates.Clear();
    }

    private static void Run(Roster<Component> roster, Hook hook)
    {
        // Members that join during the walk land beyond this count and wait for the next pass.
        var count = roster.Prune();
        for (var i = 0; i < count; i++)
        {
            var component = roster[i];
            if (component.IsActiveAndEnabled && component.Started && Suspension.Allows(component.SceneObject))
                component.Run(hook);
        }
    }

    /// <summary>
    /// The names passed in must match Component's protected, parameterless hooks, or the lookup
    /// yields null and throws.
    /// </summary>
    private static bool Declares(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
