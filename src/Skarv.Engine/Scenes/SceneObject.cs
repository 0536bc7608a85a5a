using System.Runtime.InteropServices;

namespace Skarv.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A new one is outside the tree and inert, so a builder can wire it
/// freely; its hooks run once it is under a loaded scene and active.
/// </summary>
public sealed class SceneObject
{
    // Components whose hooks are due. Hooks may switch other objects, so each activation works on its own stretch of the list.
    private static readonly List<Component> Due = [];

    private List<SceneObject>? _children;
    private Component[] _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public int Layer { get; set; }

    public int InstanceId { get; } = SceneTree.NextInstanceId();

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In paint order. Don't add, remove or destroy children while walking it.</summary>
    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Set on the roots of the scene tree.</summary>
    internal bool IsRoot { get; set; }

    internal bool SurvivesSceneLoads { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Attaches a component. On an active object its creation and enable steps run at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Attach(this);
        _components = [.. _components, component];
        component.Create();
        component.RefreshEnabled();
        return component;
    }

    /// <summary>Moves the object under a parent, or to the top of the loaded scene. Its local placement is kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        Detach();
        Parent = parent;
        Transform.Reparent(parent?.Transform);
        if (parent is null)
            SceneTree.AddRoot(this);
        else
            (parent._children ??= []).Add(this);
        RefreshActivity();
    }

    /// <summary>Makes this the last child of its parent, which draws it above its siblings.</summary>
    public void MoveToFront()
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>Keeps the whole tree that this object is in when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
            SurvivesSceneLoads = true;
        else
            Parent.KeepAcrossScenes();
    }

    /// <summary>Disables and destroys the object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        SetActive(false);
        Detach();
        MarkDestroyed(runHooks: true);
    }

    public bool IsUnder(SceneObject ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public SceneObject? FindChild(string name) => _children?.Find(child => child.Name == name);

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first one on this object or the nearest parent that has one.</summary>
    public T? GetComponentInParents<T>() where T : class => GetComponent<T>() ?? Parent?.GetComponentInParents<T>();

    /// <summary>The first one on this object or below it, depth first, active or not.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var found = GetComponent<T>();
        for (var i = 0; found is null && i < Children.Length; i++)
            found = Children[i].GetComponentInChildren<T>();
        return found;
    }

    /// <summary>All on this object and below it, depth first, active or not.</summary>
    public List<T> GetComponentsInChildren<T>() where T : class
    {
        List<T> found = [];
        Collect(found, activeOnly: false);
        return found;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        _children is null ? [this] : _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Path;

    internal void Collect<T>(List<T> found, bool activeOnly) where T : class
    {
        if (activeOnly && !ActiveInHierarchy)
            return;
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Children)
            child.Collect(found, activeOnly);
    }

    /// <summary>Marks the tree active or not without running a hook, so that a search already finds it.</summary>
    internal void PropagateActivity(List<Component>? changed)
    {
        var active = IsAlive && ActiveSelf && (Parent?.ActiveInHierarchy ?? IsRoot);
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        foreach (var component in _components)
        {
            if (!active)
                component.StopAllRoutines();
            changed?.Add(component);
        }
        foreach (var child in Children)
            child.PropagateActivity(changed);
    }

    /// <summary>Every component of a tree is created before any is enabled, so an enable step may use its children.</summary>
    internal static void RunActivityHooks(List<Component> components, int from)
    {
        var to = components.Count;
        for (var i = from; i < to; i++)
            components[i].Create();
        for (var i = from; i < to; i++)
            components[i].RefreshEnabled();
        components.RemoveRange(from, to - from);
    }

    internal void MarkDestroyed(bool runHooks)
    {
        IsAlive = false;
        ActiveInHierarchy = false;
        foreach (var component in _components)
            component.Destroy(runHooks);
        foreach (var child in Children.ToArray())
            child.MarkDestroyed(runHooks);
    }

    private void RefreshActivity()
    {
        var from = Due.Count;
        PropagateActivity(Due);
        RunActivityHooks(Due, from);
    }

    private void Detach()
    {
        Parent?._children?.Remove(this);
        if (IsRoot)
            SceneTree.RemoveRoot(this);
    }
}
