using System.Diagnostics;
using Morrow.Emmiter;
using Skarv.Content;
using Skarv.Content.Templates;
using Skarv.Game.Weapons;

namespace Skarv.Playtest.Benches;

/// <summary>Nanoseconds per bullet and frame, by the number of live bullets. The plain loop moves 5,000.</summary>
public sealed record BulletCosts(double At1000, double At5000, double At10000, double PlainLoop);

/// <summary>The ship's own emitter, with thousands of bullets that bounce round one screen and pierce its targets.</summary>
public sealed class BulletBench(IGraphicsDevice graphics, string dataFolder, int seed)
{
    private const int MostBullets = 10_000;
    private const int TargetCount = 40;
    private const float TargetRadius = 0.4f;
    private const float Tick = 1 / 120f;
    private const int Rounds = 12;
    private const int FramesPerRound = 41;

    private static readonly Rect Field = Rect.Around(Vector2.Zero, new Vector2(9, 16));

    private readonly Random _random = new(seed);
    private HeadlessHost _host = null!;
    private GPUBulletEmmiter _emitter = null!;

    /// <summary>The four take turns, so that a busy machine slows them alike, and each keeps its best round.</summary>
    public BulletCosts Run(ProgressLine progress)
    {
        var targets = Enumerable.Range(0, TargetCount).Select(_ => SomePlace()).ToArray();
        _host = new HeadlessHost(() => Define(targets), dataFolder) { Graphics = graphics };
        _host.Boot();
        var plain = new PlainLoop(Field, targets, TargetRadius + _emitter.scale / 2 + _emitter.offsetScale,
            [.. Enumerable.Range(0, 5000).Select(_ => (SomePlace(), SomeDirection() * _emitter._speed))]);

        List<BulletCosts> rounds = [];
        while (rounds.Count < Rounds)
        {
            progress.Show(() => $"Bullets, round {rounds.Count + 1} of {Rounds}");
            rounds.Add(new(CostAmong(1000), CostAmong(5000), CostAmong(MostBullets), Median(() => Time(plain.Step)) / 5000));
        }
        _host.App.Quit();
        return _host.Exceptions.Count > 0
            ? throw new PlaytestFailure(_host.Exceptions.First())
            : new(rounds.Min(r => r.At1000), rounds.Min(r => r.At5000), rounds.Min(r => r.At10000), rounds.Min(r => r.PlainLoop));
    }

    private static double Median(Func<double> frame) =>
        Enumerable.Range(0, FramesPerRound).Select(_ => frame()).Order().ElementAt(FramesPerRound / 2);

    private static double Time(Action<float> step)
    {
        var start = Stopwatch.GetTimestamp();
        step(Tick);
        return Stopwatch.GetElapsedTime(start).TotalNanoseconds;
    }

    private double CostAmong(int bullets)
    {
        _emitter.ClearAllProjectiles();
        return Median(() =>
        {
            for (var live = _emitter.Bullets.Count(); live < bullets; live++)
            {
                var bullet = _emitter.SpawnOneBullet()!;
                bullet.Position = SomePlace();
                bullet.SetDirection(SomeDirection());
                bullet.ShowRender();
            }

            // A sprite that is not drawn between two moves is cheaper to move than it is in a game.
            _host.App.Draw();
            return Time(ProjectTileManager.Instance.RunFrame);
        }) / bullets;
    }

    private GameDefinition Define(Vector2[] targets) => new()
    {
        Sprites = Art.Library,
        Resources = new Resources().AddBullets(),
        Scenes = [new("Bench", () => Scene(targets))],
    };

    private IEnumerable<SceneObject> Scene(Vector2[] targets)
    {
        yield return new SceneObject("Camera").With(new Camera(), out var camera);
        var bullets = Bullets.PlayerEmitter(camera, out _emitter);
        (_emitter.maxProjectiles, Bullets.Type.MaxProjectileCount) = (MostBullets + 1, MostBullets);
        (_emitter.BounceOffSurfaces, _emitter.healthBullet, _emitter.timeToLiveEnable) = (true, int.MaxValue, false);

        // No bullet ends while it is timed, and the sparks of those cleared away between rounds would pile up.
        _emitter.FeedBackBulletHitPooler = null;
        yield return new SceneObject("Bullets").Add(bullets).With(new ProjectTileManager());

        foreach (var place in targets)
            yield return Solid(Layers.Enemies, place, new CircleCollider { Radius = TargetRadius });
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
            yield return Solid(Layers.Obstacles, side * Field.Size, new BoxCollider { Size = Field.Size });

        static SceneObject Solid(int layer, Vector2 place, Collider outline) =>
            new SceneObject("Solid").OnLayer(layer).At(place).With(outline);
    }

    private Vector2 SomePlace() => new Vector2(_random.Range(-0.48f, 0.48f), _random.Range(-0.48f, 0.48f)) * Field.Size;

    private Vector2 SomeDirection() => Vectors.FromAngle(_random.Range(0, 360));
}
