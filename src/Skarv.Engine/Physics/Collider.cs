namespace Skarv.Engine.Physics;

/// <summary>An outline that follows its transform, and that casts and overlaps find while it is enabled.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>A trigger blocks nothing, and queries see it only when they ask for triggers.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers that this object's <see cref="ITriggerListener"/>s hear of.</summary>
    public LayerMask Senses { get; set; } = new(~0);

    /// <summary>The outline's centre, in local units.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>In world space. Also answers while the collider is switched off.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>The radius of the largest circle that fits inside, in world units.</summary>
    public float InnerRadius => Measure().InnerRadius;

    /// <summary>Its number in the <see cref="PhysicsWorld"/>; negative while it is switched off.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsStale { get; set; }

    /// <summary>What overlapped it in the last step; null when nothing on its object listens.</summary>
    internal List<Collider>? Contacts { get; private set; }

    /// <summary>From the outline to a point, negative inside.</summary>
    public float DistanceTo(Vector2 point) => Measure().Distance(point, out _);

    protected override void OnCreate() => Transform.Moved += Invalidate;

    protected override void OnEnable()
    {
        if (GetComponent<ITriggerListener>() is not null)
            (Contacts ??= []).Clear();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    internal abstract Shape Measure();

    private protected void Invalidate() => PhysicsWorld.Invalidate(this);
}
