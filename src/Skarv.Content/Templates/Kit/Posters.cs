/*
 * Builds the posters that HouseAdViews puts in its full-screen ad. Each one hands its own subject
 * to Poster, which sets it between a background and the shared headline, line and logo. Ship and
 * Shots are parts that the subjects reuse, and Drifting and Breathing add the motion as
 * components.
 */
using Skarv.Content.Theme;
using Skarv.Engine.Animation;

namespace Skarv.Content.Templates.Kit;

/// <summary>The full-screen house ads, in the order they take turns.</summary>
internal static class Posters
{
    /// <summary>
    /// Names of pictures under skills/. The wheel spaces itself by the length of this list, but the
    /// poster's line says "Ten skills" in words and must be kept in step by hand.
    /// </summary>
    private static readonly string[] Skills =
    [
        "multi-shot", "heal-shot", "bouncing-shot", "attack-up", "spread-shot",
        "head-shot", "double-shot", "heal-up", "piercing-shot", "attack-speed-up",
    ];

    public static IEnumerable<SceneObject> All() => [Fleet(), Kraken(), SkillWheel()];

    /// <summary>
    /// Each ship has its own period, from 2.2 to 3.4, so that the fleet does not bob in step.
    /// </summary>
    private static SceneObject Fleet() => Poster(
        "brand/boot-background", "BUILD YOUR FLEET", "Four ships to unlock and upgrade",
        Ui.Rays(Palette.Cyan.Faded(0.35f), 1300).At(0, 120),
        Ship(2, 290).At(-340, -20).Drifting(8, 16, 2.6f),
        Ship(3, 290).At(340, -20).Drifting(8, 16, 3.1f),
        Ship(1, 250).At(0, -250).Drifting(10, 10, 2.2f),
        Ship(4, 460).At(0, 200).Drifting(6, 18, 3.4f));

    /// <summary>
    /// The two sides mirror each other. On the right the shots stand at x 440, 418, 352 and 242,
    /// each 100 lower than the last, so the curves close in on the small ship at the bottom centre.
    /// </summary>
    private static SceneObject Kraken() => Poster(
        "home/background-2", "FACE THE KRAKEN", "It waits at the end of the ocean world",
        Ui.Light("ui/halo", Palette.Violet.Faded(0.7f)).Sized(1200, 1200).At(0, 180).Breathing(0.08f, 2),
        Ui.Icon(Art.Get("bosses/b02"), 720).At(0, 150).Drifting(14, 12, 4).Breathing(0.02f, 2),
        Shots(-1),
        Shots(1),
        Ship(1, 210).At(0, -330).Drifting(50, 6, 3));

    /// <summary>
    /// Starts at 90 degrees and goes round in equal steps, 36 degrees for ten skills, so the second
    /// stands at 126. Each lags 0.1 seconds more than the one before, which sends the bobbing round
    /// the wheel as a wave.
    /// </summary>
    private static SceneObject SkillWheel() => Poster(
        "home/background-1", "STACK YOUR SKILLS", "Ten skills, a new mix in every run",
        Ui.Rays(Palette.Gold.Faded(0.3f), 1200).At(0, 20),
        Ui.Group("Skills", Skills.Select((skill, i) => Ui.Icon(Art.Get($"skills/{skill}"), 180)
            .At(Vectors.FromAngle(90 + i * 360f / Skills.Length) * 380).Drifting(0, 10, 2.4f, i * 0.1f))).At(0, 20),
        Ship(2, 380).At(0, 40).Drifting(0, 14, 3));

    private static SceneObject Poster(string background, string headline, string line, params IEnumerable<SceneObject> subject) =>
        Ui.Group("Poster", Ui.Picture(background).Sized(Screen.Size)).Add(subject).Add(
            Ui.Text(headline, TextStyle.Banner with { Size = 104, Color = Palette.Gold }, 1020).At(0, 660),
            Ui.Text(line, TextStyle.Body with { Size = 48 }, 1000).At(0, 560),
            Ui.Picture("brand/logo").Scaled(0.85f).At(0, -710).Breathing(0.02f, 2.5f));

    /// <summary>
    /// The flame's size and place follow from the ship's size, so a ship can be resized with one
    /// number. At 460 the flame is 253 high and centred 253 below the ship's middle.
    /// </summary>
    private static SceneObject Ship(int number, float size) => Ui.Group("Ship",
        Ui.Light("fx/flame", Palette.Cyan).Sized(size * 0.26f, size * 0.55f).At(0, size * -0.55f).Breathing(0.1f, 0.18f),
        Ui.Icon(Art.Get($"ships/ship-{number}"), size));

    /// <summary>A curve of the boss's shots down one side.</summary>
    private static SceneObject Shots(int side) => Ui.Group("Shots", Enumerable.Range(0, 4).Select(i =>
        Ui.Picture("shots/orb-orange").Scaled(1.3f).At(side * (440 - i * i * 22), -110 - i * 100)
            .Drifting(6, 14, 1.3f, i * 0.2f)));

    // Game time stands still beneath an ad, so its motion runs on real time.
    private static SceneObject Drifting(this SceneObject self, float x, float y, float period, float lag = 0) =>
        self.With(new Drift(x, y, period) { Unscaled = true, Lag = lag });

    /// <summary>
    /// Unscaled like the drift, or a ship's flame would freeze while the ship still bobs.
    /// </summary>
    private static SceneObject Breathing(this SceneObject self, float share, float period) =>
        self.With(new Pulse(share, period) { Unscaled = true });
}
