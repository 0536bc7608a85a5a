using Microsoft.Extensions.Time.Testing;

namespace Skarv.Tests.Support;

/// <summary>A headless engine in a temporary data folder. A logged exception fails the test.</summary>
public class Rig : IDisposable
{
    /// <summary>Boots one scene of these objects, or an empty one. Nothing has started until the first step.</summary>
    public Rig(Func<IEnumerable<SceneObject>>? scene = null)
        : this(() => new GameDefinition { Scenes = [new("Test", scene ?? (() => []))] })
    {
    }

    /// <param name="prepare">Runs before the boot, to set the host up or put files in its data folder.</param>
    public Rig(Func<GameDefinition> game, Action<HeadlessHost>? prepare = null)
    {
        Host = new HeadlessHost(game, Directory.CreateTempSubdirectory("skarv-").FullName) { Calendar = Calendar };
        prepare?.Invoke(Host);
        Host.Boot();
    }

    public HeadlessHost Host { get; }

    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2030, 6, 15, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The messages logged so far. Plain ones need <see cref="Log.Enabled"/>.</summary>
    public IEnumerable<string> Logged => Host.LogEntries.Select(entry => entry.Message);

    public string PathOf(string file) => Path.Combine(Host.DataFolder, file);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Steps through seconds of real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Host.FrameTime));

    /// <summary>Steps until the condition holds and returns the seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            AssertNothingThrew();
            if (frames * Host.FrameTime > limit)
                Assert.Fail($"Not within {limit} s: {what}");
            Host.Step();
        }
        return frames * Host.FrameTime;
    }

    /// <inheritdoc cref="SceneTree.FindByPath"/>
    public SceneObject Find(string path) =>
        SceneTree.FindByPath(path) ?? throw new InvalidOperationException($"{path} is not showing.");

    public bool Shows(string path) => SceneTree.FindByPath(path) is not null;

    /// <summary>The text of the first label at or under the path.</summary>
    public string TextOf(string path) => Find(path).GetComponentInChildren<Label>()!.Text;

    /// <summary>Taps where the object is, whatever lies on top of it.</summary>
    public void Tap(string path) => Tap(Find(path).Transform.Position);

    public void Tap(Vector2 point)
    {
        Host.App.Send(InputEvent.PointerDown(point));
        Host.App.Send(InputEvent.PointerUp(point));
        Step();
    }

    public void DoubleTap(string path)
    {
        var point = Find(path).Transform.Position;
        Tap(point);
        Step(2);
        Tap(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.App.Send(InputEvent.PointerDown(from));
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.App.Send(InputEvent.PointerMove(Vector2.Lerp(from, to, (float)frame / frames)));
            Step();
        }
        Host.App.Send(InputEvent.PointerUp(to));
        Step();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.App.Quit();
        Directory.Delete(Host.DataFolder, recursive: true);
        AssertNothingThrew();
    }

    private void AssertNothingThrew()
    {
        if (Host.Exceptions.Count > 0)
            Assert.Fail($"The engine logged an exception:\n{Host.Exceptions.First()}");
    }
}
