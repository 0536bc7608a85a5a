/*
 * Turns a press into a knob position on top of the base joystick. Initialize hands the knob's
 * transform, group and opacity to the base class, and OnStart records the rectangle and the
 * resting position. Each press is then stored, tested by WithinBounds and, if accepted, passed on
 * as a knob move.
 */
using Skarv.ActionKit.Controls;

namespace Skarv.Game.Shell.Widgets;

/// <summary>The ship's joystick. Its knob jumps to the finger, so the ship moves from the first touch.</summary>
public class ShipJoystick : TouchJoystick
{
    public required CanvasGroup KnobCanvasGroup;
    public required CanvasGroup BackgroundCanvasGroup;
    public bool ConstrainToInitialRectangle = true;
    public bool ResetPositionToInitialOnRelease;

    private Vector2 _initialPosition;
    private Vector2 _newPosition;

    /// <summary>The joystick's own rectangle, taken at the start. A constrained press must fall inside it.</summary>
    private Transform _rectTransform = null!;

    public virtual bool WithinBounds() => !ConstrainToInitialRectangle || _rectTransform.Bounds.Contains(_newPosition);

    public override void OnPointerDown(Vector2 point)
    {
        base.OnPointerDown(point);
        // Stored before the test, because WithinBounds reads this field rather than taking the
        // point; in the other order it would judge the previous press.
        _newPosition = point;
        if (WithinBounds())
            MoveKnobTowards(point);
    }

    public override void OnPointerUp(Vector2 point)
    {
        base.OnPointerUp(point);
        if (ResetPositionToInitialOnRelease)
            BackgroundCanvasGroup.Transform.Position = KnobCanvasGroup.Transform.Position = _initialPosition;
    }

    protected override void Initialize()
    {
        base.Initialize();
        (KnobTransform, KnobGroup, InitialOpacity) = (KnobCanvasGroup.Transform, KnobCanvasGroup, KnobCanvasGroup.Alpha);
        NeutralPosition = KnobTransform.Position;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // A constrained WithinBounds reads this, so a press before OnStart would meet null.
        _rectTransform = Transform;
        _initialPosition = BackgroundCanvasGroup.Transform.Position;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The knob gives way to the rotating indicator while that is on, and shows when there is
        // none.
        KnobCanvasGroup.SceneObject.SetActive(RotatingIndicator is not { ActiveSelf: true });
    }
}
