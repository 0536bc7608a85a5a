namespace Skarv.Engine.Canvas;

/// <summary>A component that takes the pointer over its object's rectangle. Points are in screen units.</summary>
public interface IPointerHandler;

/// <summary>Hears a press and release on the same object with no drag between.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick();
}

/// <summary>Hears a press at once, and its release wherever that happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Vector2 point);

    void OnPointerUp(Vector2 point);
}

/// <summary>Hears a press that moves, on its object or on one under it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(Vector2 point);

    void OnDrag(Vector2 point);

    void OnDragEnd(Vector2 point);
}
