using Skarv.ActionKit.Brains;
using Skarv.ActionKit.Characters;

namespace Skarv.Game.Enemies.AI;

/// <summary>Dashes the way the model points.</summary>
public sealed class AIDashForward2D : AIAction
{
    /// <summary>Once each time the state is entered.</summary>
    public bool OnlyRunOnce = true;

    private bool _dashed;

    public override void OnEnterState() => _dashed = false;

    public override void PerformAction()
    {
        if ((OnlyRunOnce && _dashed) || Character?.FindAbility<CharacterDash>() is not { } dash)
            return;
        dash.DashDirection = Character.Model.Transform.Right;
        dash.DashStart();
        _dashed = true;
    }
}
