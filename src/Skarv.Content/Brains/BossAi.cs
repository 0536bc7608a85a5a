using Skarv.Content.Templates.Effects;
using Skarv.Game.Enemies.AI;
using static Skarv.Content.Brains.Ai;

namespace Skarv.Content.Brains;

/// <summary>The words that the bosses' brains add to <see cref="Ai"/>.</summary>
internal static class BossAi
{
    /// <summary>Seconds for which a charge's lane holds still.</summary>
    public const float ChargeWarning = 0.8f;

    /// <summary>
    /// The brain of one phase. After its entrance it takes its moves and its attacks in turn, by the boss controller's
    /// counters: two of each, but four attacks in the last phase, which also never stops for breath.
    /// </summary>
    public static AIState[] Phase(Step[][] moves, Step[][] attacks)
    {
        const string Move = "Choose a move";
        const string Attack = "Choose an attack";
        const string Breathe = "Breathe";
        var transformation = new FeedbackPlayer(
            new EffectFeedback(Fx.PhaseChange), new SoundFeedback(Sounds.BossPhase), new ShakeFeedback(0.3f, 0.8f));
        var lastPhase = new AIDecisionPhase
        {
            TrueIfPhaseIs = AIDecisionPhase.ComparisonModes.GreaterThan,
            PhaseValue = Tables.BossPhases,
        };
        return Loop(
        [
            Do("Begin").Until(new AIDecisionBossPhase { MaxFase = 1 }, Attack).For(0),
            Do("Transform", new AIActionPlayFeedback { Feedbacks = transformation }).For(1.3f),
            .. InTurn(Move, moves, i => new AIDecisionMoveStep { StepEqua = i }, new AIActionNextStep(), then: Attack),
            .. InTurn(Attack, attacks, i => new AIDecisionWeaponUse { WeaponEqual = i }, new AIActionNextWeapon(), then: Breathe),
            Do(Breathe, Aim()).Until(lastPhase, Move).For(0.5f, Move),
        ]);
    }

    /// <summary>Flies to a point, watching the ship. It gives up in the end, should something be in the way.</summary>
    public static Step GoTo(string name, float x, float y)
    {
        var point = new Vector2(x, y);
        var there = new AIDecisionDistanceToPos
        {
            TargetPos = point,
            ComparisonMode = AIDecisionDistanceToPos.ComparisonModes.LowerThan,
            Distance = 0.35f,
        };
        return Do(name, new AIActionMoveToPos { targetPos = point }, Aim()).Until(there).For(4);
    }

    /// <summary>Flies one way for one attack of these guns, but no longer than so many seconds.</summary>
    public static Step[] Strafe(string name, AIActionMoveDirection.MoveDirection way, float seconds, params Weapon[] guns) =>
    [
        Do(name, [Fly(way), Aim(), .. guns.Select(Shoot)]).Until(Fired(guns[0])).For(seconds),
        Do($"{name}, recover", Aim()).For(0.5f),
    ];

    /// <summary>One attack of a gun while the whole boss turns.</summary>
    public static Step Whirl(string name, Weapon gun, float degreesPerSecond) =>
        Do(name, Turn(degreesPerSecond), Shoot(gun)).Until(Fired(gun));

    /// <summary>Shows its lane, holds it long enough to be left, and dashes.</summary>
    /// <param name="glow">A wind-up glow that lasts <see cref="ChargeWarning"/>.</param>
    public static Step[] Charge(string name, SceneObject lane, SceneObject glow) =>
    [
        Do($"{name}, line up", Aim(), Show(lane)).For(0.6f),
        Do($"{name}, rev", Show(lane), Show(glow, Sounds.WindUp)).For(ChargeWarning),
        Do(name, Dash()).For(1),
    ];

    private static IEnumerable<Step> InTurn(
        string name, Step[][] choices, Func<int, AIDecision> isTurn, AIAction advance, string then)
    {
        var choose = Do(name);
        foreach (var (i, steps) in choices.Index())
            choose.Until(isTurn(i), steps[0].Name);
        return [choose, .. choices.SelectMany(steps => steps.Append(Do($"After {steps[0].Name}", advance).For(0, then)))];
    }
}
