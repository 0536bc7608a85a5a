namespace Skarv.ActionKit.Cameras;

/// <summary>An order to the <see cref="Fader"/> with an id. To fade in is to darken.</summary>
public readonly record struct FadeEvent(int FaderId, bool Darken, float Duration, Ease Ease, bool IgnoresTimeScale)
{
    public static void FadeIn(int faderId, float duration, Ease ease = Ease.InCubic, bool ignoresTimeScale = true) =>
        EventBus.Raise(new FadeEvent(faderId, Darken: true, duration, ease, ignoresTimeScale));

    public static void FadeOut(int faderId, float duration, Ease ease = Ease.InCubic, bool ignoresTimeScale = true) =>
        EventBus.Raise(new FadeEvent(faderId, Darken: false, duration, ease, ignoresTimeScale));
}
