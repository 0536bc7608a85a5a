/*
 * Each damage event raises the image's alpha by a fixed step and replaces the running fade with a
 * new one from there. SetImageAlpha stores the clamped colour in newColor, from which TakeDamage
 * takes the length of the fade.
 */
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

/// <summary>Tints the screen when the ship is hurt. Hits in quick succession add up, and the fade lengthens with them.</summary>
public sealed class UIControllerDamage : Component
{
    private const float AlphaPerHit = 0.35f;
    private const float FullFadeDuration = 1.25f;

    public Image? image;

    private Color newColor;
    private Color trasparentColor;
    private Tween? colorTween;

    public void TakeDamage(object? data)
    {
        if (image is null)
            return;
        SetImageAlpha(image.Color.A + AlphaPerHit);
        colorTween?.Kill();
        // From clear, one hit gives alpha 0.35 and a fade of about 0.44; a second at once gives
        // 0.7 and 0.875, and the third is clamped to 1 and 1.25.
        colorTween = image.TweenColor(trasparentColor, newColor.A * FullFadeDuration).Eased(Ease.InOutQuad).Unscaled();
    }

    public void SetImageAlpha(float alpha) => image?.Color = newColor = image.Color with { A = Math.Clamp(alpha, 0, 1) };

    protected override void OnCreate()
    {
        trasparentColor = image?.Color.Faded(0) ?? Color.Clear;
        Observer.Instance.AddObserver(StringCollection.EVENT_PLAYER_TAKE_DAMAGE, TakeDamage);
    }

    protected override void OnEnable() => image?.Color = trasparentColor;
}
