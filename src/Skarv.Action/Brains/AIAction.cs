namespace Skarv.ActionKit.Brains;

/// <summary>Something a brain does while in a state.</summary>
public abstract class AIAction : AIPart
{
    private bool _initialized;

    public bool InitializeOnlyOnce { get; init; }

    /// <summary>The guard that an override of <see cref="Initialization"/> asks first.</summary>
    protected bool ShouldInitialize => !(InitializeOnlyOnce && _initialized);

    public override void Initialization() => _initialized = true;

    /// <summary>At each of the brain's action ticks.</summary>
    public virtual void PerformAction()
    {
    }
}
