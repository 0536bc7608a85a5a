using Skarv.Game.Enemies.AI;

namespace Skarv.Content.Brains;

/// <summary>The words that brains are written in. Distances are world units and times are seconds.</summary>
public static class Ai
{
    /// <summary>Steps that follow one another, and then begin again. Their names must differ.</summary>
    public static AIState[] Loop(params Step[] steps) =>
        [.. steps.Select((step, i) => step.ToState(steps[(i + 1) % steps.Length]))];

    public static Step Do(string name, params AIAction[] actions) => new(name, actions);

    /// <summary>One attack of these guns, from the wind-up to the last shot, aimed for as long as they allow.</summary>
    public static Step Fire(string name, params Weapon[] guns) =>
        Do(name, [Aim(guns[0]), .. guns.Select(Shoot)]).Until(Fired(guns[0]));

    /// <summary>Follows a path to the ship, round whatever is in the way.</summary>
    public static AIAction Chase() => new AIActionPathfinderToTarget2D();

    /// <summary>Flies straight at the ship, and stops this short of it.</summary>
    public static AIAction Advance(float distance) => new AIActionMoveTowardsTarget { MinimumDistance = distance };

    public static AIAction BackOff(float distance) => new AIActionMoveAwayFromTarget { MaximumDistance = distance };

    public static AIAction Circle(float radius) => new AIActionCircleTarget { Radius = radius };

    public static AIAction Wander() => new AIActionWander();

    public static AIAction Fly(AIActionMoveDirection.MoveDirection direction) =>
        new AIActionMoveDirection { moveDirection = direction };

    public static AIAction Dash() => new AIDashForward2D();

    /// <param name="gun">Unless given, the first one.</param>
    /// <param name="offset">Degrees counter-clockwise from the ship.</param>
    public static AIAction Aim(Weapon? gun = null, float offset = 0) => new AIActionAimAtTarget { Weapon = gun, Offset = offset };

    /// <summary>Keeps the aim turning, counter-clockwise for a positive speed. The model must follow the aim.</summary>
    public static AIAction Turn(float degreesPerSecond) => new AIActionSpinRotation { speedSpin = degreesPerSecond };

    public static AIAction Shoot(Weapon gun) => new AIActionShoot { Weapon = gun };

    /// <summary>Shows a sign for as long as the step lasts, and plays a sound as it begins.</summary>
    public static AIAction Show(SceneObject sign, AudioClip? sound = null) =>
        new AIActionPlayFeedback { Sign = sign, Feedbacks = sound is null ? null : new(new SoundFeedback(sound)) };

    /// <summary>The character is on screen, with the ship in range and room for something of this radius to reach it.</summary>
    public static AIDecision ClearShot(float range, float clearance = 0.25f) =>
        new AIDecisionLineOfSight { Range = range, Clearance = clearance, OnlyInView = true };

    public static AIDecision Fired(Weapon gun, int attacks = 1) => new AIDecisionAttacksDone(attacks) { Weapon = gun };

    public static AIDecision HitWall() => new AIDecisionHitWall();
}
