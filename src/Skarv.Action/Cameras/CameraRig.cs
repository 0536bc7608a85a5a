namespace Skarv.ActionKit.Cameras;

/// <summary>
/// Makes the camera on its object follow a character without looking past the confiner, and shakes its picture.
/// </summary>
public sealed class CameraRig : Component, IListener<CameraEvent>, IListener<ShakeEvent>
{
    private Camera _camera = null!;
    private Character? _target;
    private BoxCollider? _confiner;
    private float _shake;
    private float _shakeDecay;

    /// <summary>Real seconds in which the camera makes up about two thirds of its lag.</summary>
    public float Lag { get; init; } = 0.2f;

    /// <summary>From the target to the middle of the view.</summary>
    public Vector2 Offset { get; init; }

    public void OnEvent(CameraEvent message)
    {
        if (message.Type == CameraEventType.SetTarget)
            _target = message.Target;
        else if (message.Type == CameraEventType.SetConfiner)
            _confiner = message.Bounds;
        Transform.Position = Goal();
    }

    public void OnEvent(ShakeEvent message)
    {
        if (message.Amplitude >= _shake && message.Duration > 0)
            (_shake, _shakeDecay) = (message.Amplitude, message.Amplitude / message.Duration);
    }

    protected override void OnCreate() =>
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException($"{SceneObject.Path} has no camera.");

    protected override void OnEnable()
    {
        EventBus.Listen<CameraEvent>(this);
        EventBus.Listen<ShakeEvent>(this);
    }

    /// <summary>A confiner that was set before this object was created is the level's bounds as well.</summary>
    protected override void OnStart()
    {
        _confiner ??= LevelManager.Current?.BoundsCollider;
        Transform.Position = Goal();
    }

    protected override void OnDisable()
    {
        EventBus.StopListening<CameraEvent>(this);
        EventBus.StopListening<ShakeEvent>(this);
    }

    protected override void OnLateUpdate()
    {
        Transform.Position = Vector2.Lerp(Goal(), Transform.Position, Lag > 0 ? MathF.Exp(-Clock.UnscaledDeltaTime / Lag) : 0);

        // Two unrelated frequencies wander like noise and look the same at any frame rate.
        _shake = MathF.Max(0, _shake - _shakeDecay * Clock.UnscaledDeltaTime);
        _camera.PictureOffset = _shake * new Vector2(MathF.Sin(Clock.UnscaledNow * 83), MathF.Sin(Clock.UnscaledNow * 67));
    }

    private Vector2 Goal()
    {
        var goal = _target is null ? Transform.Position : _target.Transform.Position + Offset;
        if (_confiner?.Bounds is not { } box)
            return goal;
        var play = Vector2.Max(Vector2.Zero, (box.Size - _camera.View.Size) / 2);
        return Vector2.Clamp(goal, box.Center - play, box.Center + play);
    }
}
