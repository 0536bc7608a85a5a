using Skarv.Services.Local;

namespace Skarv.Playtest.Monkeying;

/// <summary>Does to the game what no sensible player would, one prank at a time.</summary>
public sealed class Monkey
{
    private readonly Testbed _game;
    private readonly Random _random;
    private readonly (string Name, int Weight, Action Play)[] _pranks;

    public Monkey(Testbed game, Restarts restarts, Random random)
    {
        (_game, _random) = (game, random);
        _pranks =
        [
            ("taps on buttons", 400, () => Finger.Tap(SomeButton())),
            ("taps anywhere", 100, () => Finger.Tap(Anywhere())),
            ("double taps", 200, () => DoubleTap(SomeButton())),
            ("taps on two buttons at once", 60, TapTwoButtons),
            ("drags", 150, Drag),
            ("waits", 30, () => game.Run(random.Range(1f, 7f))),
            ("focus changes", 40, LookAway),
            ("restarts", 5, () => restarts.Quit(SomeAbsence())),
            ("kills", 3, () => restarts.Kill(SomeAbsence())),
            ("kills in the background", 3, () => restarts.KillInBackground(SomeAbsence())),
        ];
        Counts = _pranks.ToDictionary(prank => prank.Name, _ => 0);
    }

    /// <summary>How often it has played each prank.</summary>
    public Dictionary<string, int> Counts { get; }

    private Finger Finger => _game.Finger;

    /// <summary>Plays one prank and lets a moment pass, often less than a popup takes to open.</summary>
    public void Play()
    {
        var draw = _random.Next(_pranks.Sum(prank => prank.Weight));
        var (name, _, play) = _pranks.First(prank => (draw -= prank.Weight) < 0);
        Counts[name]++;
        play();
        _game.Step();

        // Half the ads are sat through, so that their rewards arrive in the middle of the next pranks.
        var sitsThroughAd = Suspension.IsOn && _random.Next(2) == 0;
        _game.Run(sitsThroughAd ? HouseAdScreen.RewardSeconds : MathF.Pow(_random.NextSingle(), 2) * 0.8f);
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>It mostly spares the buttons that start and leave a run, so that it sees more of home and late stages.</summary>
    private Vector2 SomeButton()
    {
        var mayLeave = _random.Next(12) == 0;
        var points = SceneTree.FindAll<IClickHandler>().OfType<Component>()
            .Where(button => mayLeave || button.SceneObject.Name is not ("Start" or "Exit"))
            .Select(button => Finger.Reach(button.SceneObject)).OfType<Vector2>().ToList();
        return points.Count > 0 ? points[_random.Next(points.Count)] : Anywhere();
    }

    private TimeSpan SomeAbsence() => TimeSpan.FromHours(_random.Range(0f, 30f));

    /// <summary>The second tap may come in the same frame.</summary>
    private void DoubleTap(Vector2 point)
    {
        Finger.Tap(point);
        _game.Run(_random.Next(12) * _game.Host.FrameTime);
        Finger.Tap(point);
    }

    private void TapTwoButtons()
    {
        Finger.Tap(SomeButton());
        Finger.Tap(SomeButton());
    }

    /// <summary>Now and then the finger stays down, into whatever comes next.</summary>
    private void Drag()
    {
        var (from, to, frames) = (_random.Next(2) == 0 ? SomeButton() : Anywhere(), Anywhere(), _random.Next(1, 40));
        Finger.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Finger.Slide(Vector2.Lerp(from, to, (float)frame / frames));
            _game.Step();
        }
        if (_random.Next(4) > 0)
            Finger.Lift();
    }

    private void LookAway()
    {
        _game.Host.App.SetFocus(false);
        _game.Run(_random.Range(0f, 2f));
        _game.Host.App.SetFocus(true);
    }
}
