using System.Globalization;
using Skarv.ActionKit.Characters;
using Skarv.ActionKit.Combat;
using Skarv.ActionKit.Levels;
using Skarv.Game.Run;

namespace Skarv.Game.Enemies;

public enum TypeCharacter { Enemy, Player, MiniMoss, Boss }

/// <summary>
/// Gives a character its health and damage each time it is switched on, and dissolves it in while it can neither act nor be hit.
/// </summary>
public sealed class CheckBeforeSpawn : Component
{
    private const float DissolveStep = 0.1f;

    /// <summary>Applies the values that the fields hold instead of reading the tables.</summary>
    public bool dontLoadData;

    /// <summary>B, E, P or any other letter for a mini-boss, then the table row's number from 1.</summary>
    public string CharacterID = "E01";

    /// <summary>Worked out at creation. A template that presets anything but 0 keeps its body's own contact damage.</summary>
    public int indexInData;
    public float _damageOnTouch = 10;
    public float _health = 10;
    public Material? DissovaleMaterialBase;
    public Material? ShadowDissovelMaterial;

    private Character _character = null!;
    private ContactDamage? MeledamageOnTouch;
    private List<Renderer> allSpriteRenderers = [];

    public TypeCharacter typeCharacter { get; private set; }

    /// <summary>Loads the stats of the run's stage, or of the boss's phase. Ships and mini-bosses have no row.</summary>
    public void Check()
    {
        if (typeCharacter == TypeCharacter.Boss)
        {
            var row = SkarvGameManager.Instance.BossesDataSO.bossDatas[indexInData];
            var phase = _character.Health.CurrentPhase - 1;
            (_damageOnTouch, _health) = (row.GetDamage(phase), row.GetHealth(phase));
        }
        else if (typeCharacter == TypeCharacter.Enemy)
        {
            var row = SkarvGameManager.Instance.EnemysDataSO.enemysData[indexInData];
            var stage = SkarvGameManager.Instance.stage - 1;
            (_damageOnTouch, _health) = (row.GetDamage(stage), row.GetHealth(stage));
        }
    }

    /// <summary>Applies the stats, and fills the health. A mini-boss keeps its template's.</summary>
    public void DoAfterCheck()
    {
        if (typeCharacter == TypeCharacter.MiniMoss)
            return;
        var health = _character.Health;
        health.InitialHealth = health.MaximumHealth = _health;
        MeledamageOnTouch?.SetDamage(_damageOnTouch);
        health.SetHealth(_health);
    }

    public void CheckWhenDead()
    {
        Check();
        DoAfterCheck();
    }

    public void Dissovel()
    {
        if (DissovaleMaterialBase is null || ShadowDissovelMaterial is null)
            return;
        Log.Info("WorkDissovel");
        StartRoutine(InstallMaterial(DissovaleMaterialBase.Copy("Disssovel"), ShadowDissovelMaterial.Copy("ShadowDisssovel")));
    }

    protected override void OnCreate()
    {
        _character = GetComponent<Character>() ?? throw new InvalidOperationException($"{SceneObject} has no character.");
        if (indexInData == 0)
            MeledamageOnTouch = GetComponentInChildren<ContactDamage>();
        typeCharacter = CharacterID.FirstOrDefault() switch
        {
            'B' => TypeCharacter.Boss,
            'E' => TypeCharacter.Enemy,
            'P' => TypeCharacter.Player,
            _ => TypeCharacter.MiniMoss,
        };
        allSpriteRenderers = SceneObject.GetComponentsInChildren<Renderer>()
            .FindAll(renderer => renderer is { Enabled: true, SceneObject.ActiveInHierarchy: true });
        indexInData = int.Parse(CharacterID.AsSpan(1), CultureInfo.InvariantCulture) - 1;
    }

    protected override void OnEnable()
    {
        if (!dontLoadData)
            Check();
        DoAfterCheck();
        Dissovel();
    }

    private static bool IsShadow(Renderer renderer) => renderer.SceneObject.Layer == Layers.Shadow;

    private IEnumerator<Wait> InstallMaterial(Material body, Material shadow)
    {
        foreach (var renderer in allSpriteRenderers)
            renderer.Enabled &= IsShadow(renderer);

        // The spawn that is under way still revives the character, which would undo what follows.
        yield return Wait.EndOfFrame;
        foreach (var renderer in allSpriteRenderers)
            (renderer.Material, renderer.Enabled) = (IsShadow(renderer) ? shadow : body, true);
        SetInPlay(false);

        for (var clip = 1f; clip >= 0;)
        {
            body.Clip = clip;
            shadow.Clip = clip -= DissolveStep;
            yield return Wait.Seconds(DissolveStep);
        }
        body.Clip = shadow.Clip = 0;
        SetInPlay(true);
    }

    private void SetInPlay(bool inPlay)
    {
        _character.Collider?.Enabled = inPlay;
        _character.Brain?.Enabled = inPlay;
        if (inPlay)
            _character.Health.DamageEnabled();
        else
            _character.Health.DamageDisabled();
    }
}
