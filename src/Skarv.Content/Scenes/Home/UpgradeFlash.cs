/*
 * Answers each upgrade event with a 0.6 second tween that grows the image from nothing while its
 * alpha falls from 1 to 0.
 */
using Skarv.Game.Foundations;

namespace Skarv.Content.Scenes.Home;

/// <summary>Lets the image on its object flare up and fade whenever the ship is upgraded.</summary>
public sealed class UpgradeFlash : Component
{
    private const float Duration = 0.6f;

    private Image _image = null!;
    private Tween? _flare;

    protected override void OnCreate()
    {
        _image = GetComponent<Image>()!;
        // Progress 1 means alpha 0, which hides the image until the first event.
        Show(1);
        Observer.Instance.AddObserver(StringCollection.EVENT_UPGRADE_SHIP, Flare);
    }

    private void Flare(object? data)
    {
        // Two live tweens would both write the colour and scale.
        _flare?.Kill();
        _flare = Tween.Number(this, 0, 1, Duration, Show).Unscaled();
    }

    private void Show(float progress)
    {
        _image.Color = _image.Color with { A = 1 - progress };
        Transform.LocalScale = new Vector2(Ease.OutCubic.Evaluate(progress));
    }
}
