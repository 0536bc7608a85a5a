namespace Skarv.Playtest.Driving;

/// <summary>Fails when the game gets nowhere although it is being played: no hit, no kill, no new screen.</summary>
public sealed class StallGuard(Testbed game)
{
    private const double Patience = 60;

    private (string? Scene, int Deaths, float EnemyHealth, int Upgrades) _standing;
    private double _since = game.Seconds;

    /// <summary>Call it at least every few frames.</summary>
    public void Check()
    {
        var enemyHealth = 0f;
        foreach (var enemy in Situation.Run?.lstTarget ?? [])
            enemyHealth += enemy.GetComponent<Health>()!.CurrentHealth;

        var deaths = Situation.Counters?.RemainingDeaths ?? 0;
        var now = (SceneDirector.ActiveScene, deaths, enemyHealth, Situation.Record.currentBuffLevel);
        if (now != _standing)
            (_standing, _since) = (now, game.Seconds);
        else if (game.Seconds - _since > Patience)
            throw new PlaytestFailure($"Nothing has changed for {Patience} s. {Situation.Describe()}");
    }
}
