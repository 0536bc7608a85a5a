using Skarv.Content;
using Skarv.Game.Data;
using Skarv.Game.Weapons;
using Skarv.Playtest.Staging;

namespace Skarv.Playtest.Tours;

/// <summary>Each kind of enemy and each boss phase in mid-attack, on the stage that brings it, and the busiest fights.</summary>
public sealed class FightTour(Testbed game, Stagehand stagehand, Album album)
{
    /// <summary>Seconds for which a subject is watched: a whole cycle of its attacks.</summary>
    private const double Sitting = 14;

    /// <summary>Seconds for a subject to materialise, or for the last phase's shots to fly off.</summary>
    private const double Entrance = 2;

    /// <summary>In world units. Nearer to its shooter, a shot shows nothing of its pattern yet.</summary>
    private const float Clearance = 0.9f;

    /// <summary>World units at the bottom of the view in which the joystick would hide the ship.</summary>
    private const float JoystickHeight = 3;

    public void Run()
    {
        var chapters = new Tables().Chapters.ChapterDatas;
        var debuts = chapters.SelectMany(AppearancesIn).DistinctBy(appearance => appearance.Kind);
        foreach (var (index, debut) in debuts.Index())
            Portray(debut, ship: 1 + index % Situation.Record.shipItemList.Count);

        for (var chapter = 1; chapter <= chapters.Count; chapter++)
        {
            var fight = BusiestFight.Find(game, stagehand, chapter);
            fight.Reach(game, stagehand);
            album.TakeBest($"busiest-fight-{chapter}-{fight.Stage}", Bustle, () => !fight.IsOn, stagehand.Fly);
        }
    }

    private static IEnumerable<Appearance> AppearancesIn(ChapterData chapter, int index) =>
        from stage in chapter.LevelDatas.Index()
        from wave in stage.Item.WaveDatas.Index()
        from kind in wave.Item.EnemyID
        select new Appearance(kind, index + 1, stage.Index + 1, wave.Index + 1);

    private void Portray(Appearance debut, int ship)
    {
        stagehand.BootAtHome(debut.Chapter, ship);
        stagehand.StartRun(debut.Stage, debut.Wave);
        Situation.Ship!.Health.ImmuneToDamage = true;
        game.RunUntil(() => Stagehand.Enemies.Any(IsSubject));
        var subject = Stagehand.Enemies.First(IsSubject).Health;

        for (var phase = 1; phase <= subject.MaxPhase; phase++)
        {
            if (phase > 1)
                Stagehand.Kill(IsSubject);
            game.Run(Entrance, Pose);
            var end = game.Seconds + Sitting;
            var name = subject.MaxPhase == 1 ? $"enemy-{debut.Kind}" : $"boss-{debut.Kind}-phase-{phase}";
            album.TakeBest(name.ToLowerInvariant(), Drama, () => game.Seconds > end, Pose);
        }

        bool IsSubject(Character enemy) => enemy.SceneObject.Name == debut.Kind;

        // Only the subject's kind stays, and it cannot be shot down before it has shown its attack.
        void Pose()
        {
            Stagehand.Kill(enemy => !IsSubject(enemy));
            foreach (var enemy in Stagehand.Enemies)
                enemy.Health.ImmuneToDamage = true;
            stagehand.Fly();
        }
    }

    /// <summary>High when ship and enemies are well in view, clear of each other, and an attack is under way.</summary>
    private static double Drama()
    {
        var (view, ship) = (Camera.Main!.View.Grown(-1), Situation.Ship!.Transform.Position);
        var enemies = Stagehand.Enemies.Where(enemy => view.Contains(enemy.Transform.Position)).ToList();
        var gaps = enemies.ConvertAll(enemy => enemy.Collider!.DistanceTo(ship));
        var shots = HostileShots().Count(shot =>
            view.Contains(shot) && enemies.TrueForAll(enemy => enemy.Collider!.DistanceTo(shot) > Clearance));
        var threats = SceneTree.FindAll<AimLine>().Count
            + enemies.Count(enemy => enemy.FindAbility<CharacterDash>()?.IsDashing == true);
        var framing = view.Contains(ship) && ship.Y > view.Min.Y + JoystickHeight ? 1 : 0.2;
        return framing * gaps.Count(gap => gap > 1) * (1 + shots + 2 * threats + 0.5 * gaps.Count(gap => gap < 3));
    }

    private static double Bustle() => Drama() + GPUBulltetManager.Instance.BulletEmmiters[0].TotalProjectTile;

    private static IEnumerable<Vector2> HostileShots() => SceneTree.FindAll<Projectile>().Select(shot => shot.Transform.Position)
        .Concat(GPUBulltetManager.Instance.BulletEmmiters.Skip(1).SelectMany(emitter => emitter.Bullets)
            .Select(shot => shot.Position));

    private sealed record Appearance(string Kind, int Chapter, int Stage, int Wave);
}
