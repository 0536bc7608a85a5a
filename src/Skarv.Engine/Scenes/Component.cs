namespace Skarv.Engine.Scenes;

/// <summary>
/// One behaviour of a scene object. The engine calls its hooks; an exception in one is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool _created;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    public int InstanceId { get; } = SceneTree.NextInstanceId();

    /// <summary>False once the object is destroyed.</summary>
    public bool IsAlive => SceneObject is { IsAlive: true };

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_created)
                RefreshEnabled();
        }
    } = true;

    /// <summary>True from the enable step to the disable step.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Start, focus and quit hooks run lowest first; equals start in the order they were enabled.</summary>
    public virtual int Order => 0;

    internal bool Started { get; set; }

    /// <summary>One bit for each <see cref="Roster{T}"/> that lists this component.</summary>
    internal int Rosters { get; set; }

    /// <summary>Routines begun under an earlier value have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInParents<T>() where T : class => SceneObject.GetComponentInParents<T>();

    public T? GetComponentInChildren<T>() where T : class => SceneObject.GetComponentInChildren<T>();

    /// <summary>
    /// Runs the first step now. The routine ends when the object is deactivated, and never begins on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Calls back after seconds of game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => Scheduler.Call(this, Wait.Seconds(seconds), action);

    /// <summary>Calls back when the wait is over, unless the object is deactivated first.</summary>
    public Routine After(Wait wait, Action action) => Scheduler.Call(this, wait, action);

    /// <summary>Ends this component's routines and delayed calls.</summary>
    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Once, at the object's first activation, even when the component is not enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update and after every object of a new scene has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the frame's updates, routines and tweens: for whatever follows something else.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnQuit() { }

    internal void Attach(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {SceneObject.Path}.");
        SceneObject = sceneObject;
        Transform = sceneObject.Transform;
    }

    internal void Create()
    {
        if (_created || !SceneObject.ActiveInHierarchy)
            return;
        _created = true;
        Run(Hook.Create);
    }

    internal void RefreshEnabled()
    {
        var enabled = _created && Enabled && SceneObject.ActiveInHierarchy;
        if (enabled == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = enabled;
        if (enabled)
            HookRunner.Enlist(this);
        Run(enabled ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy(bool runHooks)
    {
        StopAllRoutines();
        if (runHooks)
            RefreshEnabled();
        IsActiveAndEnabled = false;
        if (runHooks && _created)
            Run(Hook.Destroy);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.FocusGained: OnFocusChanged(true); break;
                case Hook.FocusLost: OnFocusChanged(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
