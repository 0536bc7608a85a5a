/*
 * Moves a lift value between 0 and 1 in each late update and derives the legend's height and scale
 * from it, relative to the rest position stored in OnCreate.
 */
using Skarv.Game.Shell.Widgets;

namespace Skarv.Content.Scenes.Home;

/// <summary>Raises and enlarges a tab's legend while the tab is selected.</summary>
public sealed class TabLift : Component
{
    private const float Rise = 14;
    private const float Growth = 0.2f;
    private const float Duration = 0.15f;

    private Vector2 _rest;
    private float _lift;

    public required ButtonLite Tab { get; init; }

    protected override void OnCreate() => _rest = Transform.LocalPosition;

    protected override void OnLateUpdate()
    {
        // A reversal midway starts from the current value: from 0.5 it takes 0.075 seconds.
        _lift = Math.Clamp(_lift + (Tab.SpriteState ? 1 : -1) * Clock.UnscaledDeltaTime / Duration, 0, 1);
        var eased = Ease.OutQuad.Evaluate(_lift);
        Transform.LocalPosition = _rest + new Vector2(0, Rise * eased);
        Transform.LocalScale = new Vector2(1 + Growth * eased);
    }
}
