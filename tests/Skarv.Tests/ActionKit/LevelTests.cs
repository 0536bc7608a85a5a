/*
 * Runs a small level frame by frame and checks what the player would notice: death and revival,
 * steering, loot, fades, scene loads and sound. The rig receives three scenes, and the first,
 * built by `Level`, gives the level manager a spawn point, bounds and a ship template. Tests that
 * use the ship step one frame before they touch it. After that they act through components or
 * static events, let time pass with `Step`, `Run` or `RunUntil`, and compare the resulting state.
 */
using static Skarv.Tests.Support.Arena;

namespace Skarv.Tests.ActionKit;

public sealed class LevelTests() : Rig(() => new GameDefinition
{
    Scenes =
    [
        new("Level", Level),
        new(SceneLoader.DefaultLoadingScene, () => [new SceneObject("Loading").With(new LoadingSceneManager())]),
        new("Other", () => []),
    ],
})
{
    // Held in the screen coordinates that `Drag` takes. `Level` subtracts half the screen size to
    // place the joystick, so a drag that begins here begins on its centre.
    private static readonly Vector2 Stick = new(540, 300);

    private static Character Ship => LevelManager.Instance.Player!;

    [Fact]
    public void A_revived_ship_has_its_raised_maximum_and_two_safe_seconds_at_the_spawn_point()
    {
        Step();
        var events = new Heard<EngineEvent>();
        Ship.Health.MaximumHealth = 250;
        Ship.Transform.Position = new(2, 2);

        Ship.Health.Damage(999);
        // Healing must not wake a dead ship: health is still 0 below, and death stays the single
        // event heard.
        Ship.Health.ReceiveHealth(50, null);
        Assert.Equal([new(EngineEventType.PlayerDeath, Ship)], events);
        // Death hides the model but leaves the ship's own object active.
        Assert.Equal((0, false, true), (Ship.Health.CurrentHealth, Ship.Model.ActiveSelf, Ship.SceneObject.ActiveSelf));

        EngineEvent.Trigger(EngineEventType.RespawnStarted);
        RunUntil(() => Ship.CanAct);
        Assert.Equal((250, true), (Ship.Health.CurrentHealth, Ship.Model.ActiveSelf));
        AssertNear(new(0, -4), Ship.Transform.Position);
        // `RunUntil` returns the time it took, so the two seconds count from the moment the ship
        // can act again.
        Assert.Equal(2, RunUntil(() => Ship.Health.CanTakeDamage), 0.05f);
    }

    [Fact]
    public void The_stick_and_the_keys_fly_the_ship_within_the_bounds_and_the_camera_never_looks_past_them()
    {
        Step();
        // The bounds are 9 wide, so their edge is at x = 4.5, and the ship stops half a unit
        // inside it.
        Drag(Stick, Stick + new Vector2(400, 0), frames: 300);
        AssertNear(new(4, -4), Ship.Transform.Position);
        Assert.Equal(Vector2.Zero, PlayerInput.Movement);

        Keyboard.Axes = new(-1, 1);
        Run(1);
        // The keys give a diagonal of length 1.41, yet the speed must stay 3 and not rise to 4.24.
        Assert.Equal(3, Ship.Motor!.Velocity.Length(), 0.01f);
        Run(10);
        AssertNear(new(-4, 11.5f), Ship.Transform.Position);
        // The bounds end at y = 12, so the camera halts at 4 while the ship flies on to 11.5.
        AssertNear(new(0, 4), Camera.Main!.Transform.Position);

        // A frozen ship is neither steered by the keys, which are still held, nor pulled back
        // inside the bounds.
        Ship.Freeze();
        Ship.Transform.Position = new(0, 20);
        Run(1);
        AssertNear(new(0, 20), Ship.Transform.Position);
    }

    [Fact]
    public void Loot_repairs_up_to_the_maximum_and_is_used_up()
    {
        var repair = new Template("Repair", () =>
            new SceneObject("Repair").With(new CircleCollider { IsTrigger = true }, new RepairPickup { Percent = 25 }));
        var loot = SceneTree.Add(new SceneObject("Loot")).AddComponent(new Loot { Table = [new(repair)] });
        Step();
        Ship.Health.Damage(40);

        // Damage leaves 60 of 100. The first pickup adds 25 for 85, and the second would make 110
        // but stops at the maximum.
        foreach (var healed in (float[])[85, 100])
        {
            loot.SpawnAt(Ship.Transform.Position);
            Step(3);
            Assert.Equal((healed, false), (Ship.Health.CurrentHealth, loot.LastSpawned!.ActiveSelf));
        }
    }

    [Fact]
    public void Loot_plays_its_feedbacks_once_the_new_object_lies_where_it_dropped()
    {
        // Declared before it is assigned because the feedback's closure reads it later, while the
        // loot drops.
        Loot? loot = null;
        List<(SceneObject?, bool?, Vector2?)> seen = [];
        var crate = new Template("Crate", () => new SceneObject("Crate"));
        loot = SceneTree.Add(new SceneObject("Loot")).AddComponent(new Loot
        {
            Table = [new(crate)],
            LootFeedbacks = new(new Noticed(() =>
                seen.Add((loot!.LastSpawned, loot.LastSpawned?.ActiveSelf, loot.LastSpawned?.Transform.Position)))),
        });
        Step();

        var dropped = loot.SpawnAt(new Vector2(1, 2));

        // A single entry proves one play, and its values prove that the object was recorded,
        // placed and switched on beforehand.
        Assert.Equal([(dropped, true, new Vector2(1, 2))], seen);
    }

    [Fact]
    public void A_fade_runs_through_a_pause_on_its_own_fader_and_a_later_one_takes_over()
    {
        var shade = Find("Shade").GetComponent<CanvasGroup>()!;
        Clock.TimeScale = 0;

        FadeEvent.FadeIn(2, 1);
        // This addresses fader 0, so the shade, whose id is 2, must keep fading in.
        FadeEvent.FadeOut(0, 0.1f);
        Run(0.5f);
        // Halfway through, the alpha is 0.5 cubed, so the fade starts slowly; a linear one would
        // be at 0.5.
        Assert.Equal(0.125f, shade.Alpha, 0.01f);

        FadeEvent.FadeOut(2, 0.2f);
        Run(1);
        Assert.Equal(0, shade.Alpha);
    }

    [Fact]
    public void A_load_from_a_pause_happens_once_restarts_time_and_keeps_the_music_but_no_looping_effect()
    {
        var sounds = SoundManager.Instance;
        sounds.Play(new AudioClip("Tune", 9), SoundTrack.Music, loop: true);
        sounds.Play(new AudioClip("Hum", 1), SoundTrack.Effects, loop: true);
        Clock.TimeScale = 0;

        SceneLoader.Load("Other");
        for (var frame = 0; frame < 10; frame++)
        {
            // Requests made while the first load is under way must be ignored, or the game would
            // end up in "Level".
            SceneLoader.Load("Level");
            Step();
        }

        Run(2);
        Assert.Equal(("Other", 1), (SceneDirector.ActiveScene, Clock.TimeScale));
        Assert.Null(LevelManager.Current);
        Assert.Single(sounds.SoundsPlaying(SoundTrack.Music));
        Assert.Empty(sounds.SoundsPlaying(SoundTrack.Effects));
    }

    [Fact]
    public void Music_survives_a_flood_of_effects_and_stays_muted_after_a_crash()
    {
        var tune = new AudioClip("Tune", 9);
        var music = SoundManager.Instance.Play(tune, SoundTrack.Music, loop: true, id: 255)!;
        for (var i = 0; i < 50; i++)
            Assert.NotNull(SoundManager.Instance.Play(new AudioClip("Bang", 1), SoundTrack.Effects));

        SoundManager.Instance.MuteTrack(SoundTrack.Music);
        Assert.Equal((tune, true), (music.Clip, music.Mute));
        SoundManager.Instance.FreeSound(255);
        Assert.Null(music.Clip);

        // Booting again without a shutdown shows that the mute was stored when it was set.
        Host.Boot();
        Assert.True(SoundManager.Instance.Play(tune, SoundTrack.Music)!.Mute);
        Assert.True(SoundManager.Instance.Settings.EffectsOn);
    }

    // `Spawn` and `Bounds` come first because their `out` variables are used by the level manager
    // further down the list.
    private static IEnumerable<SceneObject> Level() =>
    [
        new SceneObject("Spawn").At(0, -4).As(out var spawn),
        new SceneObject("Bounds").With(new BoxCollider { Size = new(9, 24), IsTrigger = true }, out var bounds),
        new SceneObject("Level").With(new LevelManager
        {
            InitialSpawnPoint = spawn.Transform,
            BoundsCollider = bounds,
            PlayerTemplates = [new("Ship", () => Body(isPlayer: true))],
        }),
        new SceneObject("Camera").With(new Camera(), new CameraRig()),
        new SceneObject("Canvas").With(new CanvasRoot()).Add(
            new SceneObject("Stick").At(Stick - Screen.Size / 2).Sized(300, 300).With(new TouchJoystick()),
            new SceneObject("Shade").With(new Fader { Id = 2 })),
    ];

    /// <summary>Tells the test when it plays.</summary>
    private sealed class Noticed(Action played) : Feedback
    {
        public override void Play(Vector2 position, float intensity) => played();
    }
}
