using Skarv.Content.Theme;

namespace Skarv.Content.Scenes.Run;

/// <summary>Keeps an open popup unseen and out of reach for a moment, so that the player sees the last boss blow up.</summary>
public sealed class LateEntrance : Component
{
    /// <summary>Seconds of real time.</summary>
    public const float Delay = 1.6f;

    private const float FadeTime = 0.3f;

    private readonly CanvasGroup _group = new();
    private readonly SceneObject _shield = Ui.Cover(Color.Clear);

    public static SceneObject For(SceneObject popup)
    {
        var entrance = new LateEntrance();
        return popup.Add(entrance._shield).With(entrance._group, entrance);
    }

    protected override void OnEnable()
    {
        _group.Alpha = 0;
        _shield.SetActive(true);
        Tween.Number(this, 0, 1, FadeTime, alpha => _group.Alpha = alpha).Delayed(Delay).Unscaled()
            .OnComplete(() => _shield.SetActive(false));
    }
}
