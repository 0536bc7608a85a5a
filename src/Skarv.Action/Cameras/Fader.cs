namespace Skarv.ActionKit.Cameras;

/// <summary>
/// Fades a dark picture over the screen through the <see cref="CanvasGroup"/> on its object, which it adds if need be.
/// </summary>
public sealed class Fader : Component, IListener<FadeEvent>
{
    private CanvasGroup _group = null!;
    private Tween? _fade;

    public int Id { get; init; }

    public float DarkAlpha { get; init; } = 1;

    /// <summary>Above 0, the scene opens dark and clears over these real seconds.</summary>
    public float OpeningDuration { get; init; }

    public void OnEvent(FadeEvent message)
    {
        if (message.FaderId != Id)
            return;
        _fade?.Kill();
        _fade = Tween.Number(this, _group.Alpha, message.Darken ? DarkAlpha : 0, message.Duration, Show).Eased(message.Ease);
        if (message.IgnoresTimeScale)
            _fade.Unscaled();
    }

    protected override void OnCreate()
    {
        _group = GetComponent<CanvasGroup>() ?? SceneObject.AddComponent(new CanvasGroup());
        Show(OpeningDuration > 0 ? DarkAlpha : 0);
        if (OpeningDuration > 0)
            OnEvent(new FadeEvent(Id, Darken: false, OpeningDuration, Ease.Linear, IgnoresTimeScale: true));
    }

    protected override void OnEnable() => EventBus.Listen(this);

    protected override void OnDisable() => EventBus.StopListening(this);

    private void Show(float alpha) => (_group.Alpha, _group.BlocksRaycasts) = (alpha, alpha > 0);
}
