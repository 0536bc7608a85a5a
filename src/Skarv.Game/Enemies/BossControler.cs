using Skarv.ActionKit.Brains;
using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Events;

namespace Skarv.Game.Enemies;

/// <summary>
/// Gives a boss each phase's stats and brain, and keeps the counters that its brains cycle through. It answers every boss's phase
/// change, so only one phased boss may be on the field.
/// </summary>
public sealed class BossControler : Component, IListener<BossPhaseChange>
{
    private const int LastPhase = 3;
    private const int WeaponsInLastPhase = 4;

    public int currentPhase;
    public int currentStep;
    public int maxStep = 2;
    public int currentWeapon;
    public int maxWeapon = 2;

    /// <summary>One for each phase, each on a child object of its own.</summary>
    public required List<AIBrain> CharacterBrains;
    public required AIActionSwapBrain AIActionSwapBrain;

    private CheckBeforeSpawn CheckBeforeSpawn = null!;
    private Character _character = null!;
    private int _firstMaxWeapon;

    public void OnEvent(BossPhaseChange message)
    {
        Log.Info("Event");
        Log.Info("Phase" + message.newPhase);
        CheckBeforeSpawn.Check();
        CheckBeforeSpawn.DoAfterCheck();
        currentPhase = message.newPhase;
        SwapTo(CharacterBrains[currentPhase - 1]);
        if (currentPhase == LastPhase)
            maxWeapon = WeaponsInLastPhase;
    }

    public void Test() => BossPhaseChange.Trigger(_character.Health, 1);

    protected override void OnCreate()
    {
        _character = GetComponent<Character>()!;
        CheckBeforeSpawn = GetComponent<CheckBeforeSpawn>()!;
        _firstMaxWeapon = maxWeapon;
    }

    /// <summary>A boss that comes out of its pool starts over.</summary>
    protected override void OnEnable()
    {
        if (_character.Brain != CharacterBrains[0])
            SwapTo(CharacterBrains[0]);
        (currentPhase, currentStep, currentWeapon, maxWeapon) = (0, 0, 0, _firstMaxWeapon);
        EventBus.Listen(this);
    }

    protected override void OnDisable() => EventBus.StopListening(this);

    private void SwapTo(AIBrain brain)
    {
        AIActionSwapBrain.NewBrain = brain;
        AIActionSwapBrain.SwapBrain();
        (currentWeapon, currentStep) = (0, 0);
    }
}
