/*
 * Plays fifty runs in one app and checks that nothing piles up. PlayAndGoHome fights, leaves the
 * run and returns weak references to the scene objects that ended with it. A Census at home after
 * the second run is compared with one after the fiftieth; being a record, it compares all its
 * counts by value. After a collection, none of the weak references may still have a living target.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Playtest.Staging;
using Wendel.Assistants.DesignPattern;

namespace Skarv.Tests.Journeys;

public sealed class LeakTests
{
    /// <summary>
    /// Callers add Static or Instance, without one of which GetFields returns nothing.
    /// </summary>
    private const BindingFlags Hidden = BindingFlags.Public | BindingFlags.NonPublic;

    [Fact]
    public void Fifty_runs_leave_no_more_behind_than_two()
    {
        using var app = TestApp.InRun(gems: 100_000);
        // The longest frame the clock allows keeps the number of steps for fifty runs low.
        app.Host.FrameTime = Clock.MaxDeltaTime;
        List<(string Path, WeakReference Target)> remains = [];
        Census? afterSecond = null;

        for (var run = 1; run < 50; run++)
        {
            remains.AddRange(PlayAndGoHome(app, run));
            // The baseline waits for the second run so that things created once do not count as
            // growth. By then both ways of ending a run have been used, and run 50, being even,
            // ends the same way as run 2.
            afterSecond = run == 2 ? Census.Take(app) : afterSecond;
            // Goes through the stages 1 to 20: run 1 is followed by stage 2, run 19 by stage 20
            // and run 20 by stage 1.
            app.StartRun(stage: run % 20 + 1);
        }
        // The last run stands outside the loop because no new run may start before the final
        // census, which is taken at home.
        PlayAndGoHome(app, 50);
        GC.Collect();

        Assert.Equal(afterSecond, Census.Take(app));
        Assert.Empty(remains.Where(remain => remain.Target.IsAlive).Select(remain => remain.Path).Take(5));
    }

    /// <summary>Fights with every skill, ends the run one way or another, and returns the objects that ended with it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(string, WeakReference)> PlayAndGoHome(TestApp app, int run)
    {
        Stagehand.GrantEverySkill();
        app.Ship.Health.Shield(60);
        app.RunUntil(() => app.Enemies.Any(enemy => enemy.Health.CanTakeDamage));
        app.Run(0.5f);
        // Odd runs die, revive for 50 gems and die again; even runs leave through the pause popup.
        // The 25 revivals cost 1250 of the 100,000 gems.
        if (run % 2 == 1)
        {
            app.KillShip();
            app.WaitFor(PopupType.Revive);
            app.Press("Revive/Gems");
            app.KillShip();
        }
        else
        {
            app.Press("Pause button");
        }

        // A copy made while the run's scene still stands; whatever in it is dead at the end went
        // with the run.
        var objects = SceneTree.Objects.ToList();
        string[] waysHome = ["Ad/Close", "Pause/Exit", "Lose/Claim", "Win/Claim", "LevelUp/Continue"];
        // The condition does the work: it presses the first of the buttons that is showing, gives
        // the game half a second, and ends only at home with none of them left.
        app.RunUntil(() =>
        {
            if (waysHome.FirstOrDefault(app.Shows) is { } button)
                app.Press(button);
            app.Run(0.5f);
            return SceneDirector.ActiveScene == "Home" && !waysHome.Any(app.Shows);
        }, limit: 5);
        app.Run(3);
        // Only names and weak references leave the method. As it is not inlined, its local list
        // cannot keep the nodes alive in the caller when the collection runs.
        return [.. objects.Where(node => !node.IsAlive).Select(node => (node.Name, new WeakReference(node)))];
    }

    /// <summary>Taken at home, where the run's pools are gone with its scene.</summary>
    private sealed record Census(int Objects, int Hub, int TypedBus, int KitBus, int SceneEvents, int Tweens, int Buffers)
    {
        /// <summary>
        /// Single makes the census throw, rather than count wrongly, if a channel does not have
        /// exactly one static array or the dispatcher exactly one static dictionary.
        /// </summary>
        public static Census Take(TestApp app) => new(
            SceneTree.Objects.Count(),
            Observer.Instance.SubscriptionCount,
            TypedChannels().Sum(channel => StaticsOf(channel).OfType<Array>().Single().Length),
            StaticsOf(typeof(EventDispatcher)).OfType<IDictionary>().Single().Values.Cast<IList>().Sum(list => list.Count),
            SceneTree.Objects.SelectMany(node => node.Components.ToArray()).SelectMany(FieldsOf).Sum(ListenersOf),
            Tween.ActiveCount,
            app.Host.Graphics.LiveBuffers);

        /// <summary>
        /// Collects each closed form of IListener that a type in the two assemblies implements, and
        /// builds the matching channel from it. The suffix `1 is how reflection names a type with
        /// one type parameter.
        /// </summary>
        private static IEnumerable<Type> TypedChannels() => new[] { typeof(EventBus), typeof(Observer) }
            .SelectMany(type => type.Assembly.GetTypes()).SelectMany(type => type.GetInterfaces())
            .Where(face => face.Name == typeof(IListener<>).Name).Distinct()
            .Select(face => typeof(EventBus).GetNestedType("Channel`1", Hidden)!.MakeGenericType(face.GenericTypeArguments));

        private static IEnumerable<object?> StaticsOf(Type type) =>
            type.GetFields(Hidden | BindingFlags.Static).Select(field => field.GetValue(null));

        private static IEnumerable<object?> FieldsOf(Component component)
        {
            // GetFields on a derived type leaves out the private fields of its base types, so each
            // level is asked for its own.
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(Hidden | BindingFlags.Instance | BindingFlags.DeclaredOnly))
                    yield return field.GetValue(component);
            }
        }

        /// <summary>
        /// A delegate counts once for each handler combined in it; null and all other values count
        /// as zero.
        /// </summary>
        private static int ListenersOf(object? field) => field switch
        {
            SceneEvent sceneEvent => sceneEvent.ListenerCount,
            Delegate handlers => handlers.GetInvocationList().Length,
            _ => 0,
        };
    }
}
