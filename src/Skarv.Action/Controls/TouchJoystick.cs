namespace Skarv.ActionKit.Controls;

/// <summary>
/// Turns drags inside its object's rectangle into <see cref="PlayerInput.Movement"/>. While it is not held, the direction keys
/// move the knob instead. Points are screen units.
/// </summary>
public class TouchJoystick : Component, IPressHandler, IDragHandler
{
    /// <summary>How far the knob travels from its neutral position.</summary>
    public float MaxRange { get; init; } = 110;

    /// <summary>A deflection below this share of the range counts as none.</summary>
    public float DeadZone { get; init; } = 0.1f;

    public float PressedOpacity { get; init; } = 1;

    /// <summary>
    /// A picture that points up. It is shown, and turned the way the player steers, while the knob is deflected.
    /// </summary>
    public SceneObject? RotatingIndicator { get; init; }

    /// <summary>Raised at a press, and when a direction key starts to steer.</summary>
    public SceneEvent OnPressed { get; } = new();

    /// <summary>Each axis from -1 to 1.</summary>
    public Vector2 RawValue { get; protected set; }

    public bool IsHeld { get; private set; }

    /// <summary>This object itself unless a subclass names another.</summary>
    protected Transform KnobTransform { get; set; } = null!;

    /// <summary>The group whose opacity shows that the joystick is in use.</summary>
    protected CanvasGroup? KnobGroup { get; set; }

    protected float InitialOpacity { get; set; } = 1;

    /// <summary>Where the knob rests.</summary>
    protected Vector2 NeutralPosition { get; set; }

    public virtual void OnPointerDown(Vector2 point)
    {
        IsHeld = true;
        OnPressed.Invoke();
    }

    public virtual void OnDrag(Vector2 point) => MoveKnobTowards(point);

    public virtual void OnPointerUp(Vector2 point) => Release();

    void IDragHandler.OnDragBegin(Vector2 point)
    {
    }

    void IDragHandler.OnDragEnd(Vector2 point)
    {
    }

    protected virtual void Initialize()
    {
        (KnobTransform, KnobGroup, NeutralPosition) = (Transform, GetComponent<CanvasGroup>(), Transform.Position);
        InitialOpacity = KnobGroup?.Alpha ?? 1;
    }

    /// <summary>Puts the knob as near to a point as its range allows, and sets <see cref="RawValue"/> from that.</summary>
    protected void MoveKnobTowards(Vector2 point)
    {
        var offset = (point - NeutralPosition).ClampedTo(MaxRange);
        RawValue = MaxRange > 0 ? Vector2.Clamp(offset / MaxRange, -Vector2.One, Vector2.One) : Vector2.Zero;
        KnobTransform?.Position = NeutralPosition + offset;
    }

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        if (!IsHeld)
            FollowKeys();

        var steers = RawValue.Length() > DeadZone;
        PlayerInput.Movement = steers ? RawValue : Vector2.Zero;
        KnobGroup?.Alpha = IsHeld || steers ? PressedOpacity : InitialOpacity;
        RotatingIndicator?.SetActive(steers);
        if (steers)
            RotatingIndicator?.Transform.Up = RawValue;
    }

    protected override void OnDisable()
    {
        Release();
        PlayerInput.Movement = Vector2.Zero;
    }

    private void FollowKeys()
    {
        if (Keyboard.Axes != Vector2.Zero && RawValue == Vector2.Zero)
            OnPressed.Invoke();
        MoveKnobTowards(NeutralPosition + Keyboard.Axes * MaxRange);
    }

    private void Release()
    {
        IsHeld = false;
        MoveKnobTowards(NeutralPosition);
    }
}
