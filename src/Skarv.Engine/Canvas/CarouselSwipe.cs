namespace Skarv.Engine.Canvas;

/// <summary>Lets the pointer drag the <see cref="Carousel"/> of the same object, which snaps to a panel when let go.</summary>
public sealed class CarouselSwipe : Component, IDragHandler
{
    /// <summary>The share of a panel that a drag must cover to turn to the next one.</summary>
    private const float TurnThreshold = 0.12f;

    /// <summary>How much of a drag beyond the first or last panel is followed.</summary>
    private const float EdgeGive = 0.25f;

    private Carousel _carousel = null!;
    private Vector2 _grabPoint;
    private float _grabPosition;

    public void OnDragBegin(Vector2 point) => (_grabPoint, _grabPosition) = (Transform.ToLocal(point), _carousel.Position);

    public void OnDrag(Vector2 point)
    {
        var wanted = _grabPosition + PanelsDragged(point);
        var inRange = Math.Clamp(wanted, 0, Math.Max(0, _carousel.PanelCount - 1));
        _carousel.HoldAt(float.Lerp(inRange, wanted, EdgeGive));
    }

    public void OnDragEnd(Vector2 point)
    {
        var dragged = PanelsDragged(point);
        _carousel.GoToPanel((int)MathF.Round(_grabPosition + dragged + MathF.Sign(dragged) * (0.5f - TurnThreshold)));
    }

    protected override void OnCreate() =>
        _carousel = GetComponent<Carousel>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no carousel.");

    private float PanelsDragged(Vector2 point) =>
        Vector2.Dot(_grabPoint - Transform.ToLocal(point), _carousel.Spacing) / _carousel.Spacing.LengthSquared();
}
