/*
 * Flies an icon from its home in the layout to a point in the level. SetupIcon chooses the sprite,
 * and AnimateToTarget resets the icon, then starts one tween for position and a sequence for
 * scale. The object switches itself off on arrival.
 */
using Skarv.Game.Shell;

namespace Skarv.Game.Skills;

/// <summary>A picked skill's icon on its way to the ship.</summary>
public sealed class UIButtonSkillsEffect : Component
{
    private const float FlightDuration = 1;
    private const float SwellDuration = 0.2f;
    private const float SwollenScale = 1.15f;
    private const float ArrivalScale = 0.1f;

    public Image? skillsIcon;

    private Vector2 localPostion;

    public void SetupIcon(Sprite iconSprite) => skillsIcon?.Sprite = iconSprite;

    public void ResetTransform()
    {
        // Running tweens are killed first, as they would otherwise overwrite the restored position
        // and scale.
        Tween.KillAllOf(SceneObject);
        (Transform.LocalPosition, Transform.LocalScale) = (localPostion, Vector2.One);
    }

    /// <param name="playerPosition">In the level, not on the screen.</param>
    public void AnimateToTarget(Vector2 playerPosition, float delay)
    {
        ResetTransform();
        // The icon moves in screen space, so the level point is converted; without a main camera
        // it heads for the screen's centre. The upgrade effect below still gets the level point.
        var target = Camera.Main?.WorldToScreen(playerPosition) ?? Screen.Bounds.Center;
        Transform.TweenPosition(target, FlightDuration).Eased(Ease.InOutQuad).Delayed(delay).Unscaled()
            .OnComplete(() => SceneObject.SetActive(false));
        Tween.Sequence(
                Transform.TweenScale(SwollenScale, SwellDuration).Eased(Ease.OutQuad).Delayed(delay),
                Transform.TweenScale(ArrivalScale, FlightDuration - SwellDuration).Eased(Ease.InOutQuart))
            .OnComplete(() => ManagerEffect.Instance.ShowUpgradeEffect(playerPosition));
    }

    /// <summary>
    /// Home is taken once, before any flight has moved the icon.
    /// </summary>
    protected override void OnCreate() => localPostion = Transform.LocalPosition;
}
