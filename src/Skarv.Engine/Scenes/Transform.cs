namespace Skarv.Engine.Scenes;

/// <summary>
/// Where a scene object is. Positions are world units in a level and screen units on a canvas; rotations are degrees,
/// counter-clockwise.
/// </summary>
public sealed class Transform
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private Vector2 _localRight = Vector2.UnitX;
    private float _localRotation;
    private Matrix3x2 _matrix;

    // A stale transform has only stale descendants, so marking can stop at the first one.
    private bool _stale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Raised at the first change of the world placement after <see cref="Matrix"/> was read.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    /// <summary>On a canvas, the object's rectangle, centred on its position.</summary>
    public Vector2 Size { get; set; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkStale();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localRight = Vectors.FromAngle(value);
            MarkStale();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkStale();
        }
    }

    public Vector2 Position
    {
        get => Parent is null ? _localPosition : Matrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Rotation
    {
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale => _localScale * (Parent?.Scale ?? Vector2.One);

    public Vector2 Right
    {
        get => Vectors.FromAngle(Rotation);
        set => Rotation = value.Angle();
    }

    public Vector2 Up
    {
        get => Vectors.FromAngle(Rotation + 90);
        set => Rotation = value.Angle() - 90;
    }

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix3x2 Matrix
    {
        get
        {
            if (_stale)
                Recompute();
            return ref _matrix;
        }
    }

    /// <summary>The bounds of <see cref="Size"/> in world space.</summary>
    public Rect Bounds => Rect.Of(Matrix3x2.CreateScale(Size) * Matrix);

    public Vector2 ToWorld(Vector2 point) => Vector2.Transform(point, Matrix);

    /// <summary>A transform scaled to nothing maps every point to its origin.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        ref readonly var m = ref Matrix;
        var (x, y) = (point.X - m.M31, point.Y - m.M32);
        var determinant = m.M11 * m.M22 - m.M12 * m.M21;
        return determinant == 0 ? Vector2.Zero : new Vector2(x * m.M22 - y * m.M21, y * m.M11 - x * m.M12) / determinant;
    }

    /// <summary>Fits the rectangle to a share of its parent's: (0, 0) is the bottom left corner, (1, 1) the top right.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        var area = Parent?.Size ?? Screen.Size;
        Size = (max - min) * area;
        LocalPosition = (min + max - Vector2.One) * 0.5f * area;
    }

    internal void Reparent(Transform? parent)
    {
        Parent = parent;
        MarkStale();
    }

    private void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        Moved?.Invoke();
        foreach (var child in SceneObject.Children)
            child.Transform.MarkStale();
    }

    private void Recompute()
    {
        var (x, y) = (_localRight * _localScale.X, new Vector2(-_localRight.Y, _localRight.X) * _localScale.Y);
        _matrix = new Matrix3x2(x.X, x.Y, y.X, y.Y, _localPosition.X, _localPosition.Y);
        if (Parent is not null)
            _matrix *= Parent.Matrix;
        _stale = false;
    }
}
