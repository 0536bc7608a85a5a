/*
 * Loads the game's clips into static properties, once, by the time the first of them is used. Each
 * initializer passes a path under the Sound folder to Effect or Score, which load it through the
 * shared SoundFiles and hand the clip to Keep; Keep records it in the list behind All. The order
 * of the declarations is thus both the load order and the order of All. A load that throws fails
 * the initialization of the whole class, and later uses of a clip then throw as well.
 */
using Skarv.Engine.Audio.Synthesis;

namespace Skarv.Content;

/// <summary>Every clip of the game. They are balanced against each other at volume 1.</summary>
public static class Sounds
{
    /// <summary>
    /// Static initializers run from top to bottom, so this field and the list below must stay above
    /// the clips; otherwise the first call of Effect would find both null.
    /// </summary>
    private static readonly SoundFiles Files = new(AssetFolder.PathOf("Sound"));
    private static readonly List<AudioClip> Clips = [];

    /// <summary>In the order below, which puts first what a player hears first.</summary>
    public static IReadOnlyList<AudioClip> All => Clips;

    /// <summary>
    /// Index 0 of All; Menu follows at 2 and PlayerShot at 3. A new clip takes its place in All
    /// from where its declaration stands.
    /// </summary>
    public static AudioClip UiClick { get; } = Effect("Effects/ui-click");
    public static AudioClip UiHome { get; } = Effect("Effects/ui-home");
    public static AudioClip Menu { get; } = Score("Music/menu");

    public static AudioClip PlayerShot { get; } = Effect("Effects/player-shot");
    public static AudioClip PlayerShotHeavy { get; } = Effect("Effects/player-shot-heavy");
    public static AudioClip PlayerShotLight { get; } = Effect("Effects/player-shot-light");
    public static AudioClip EnemyShot { get; } = Effect("Effects/enemy-shot");
    public static AudioClip EnemyShotHeavy { get; } = Effect("Effects/enemy-shot-heavy");
    public static AudioClip WindUp { get; } = Effect("Effects/wind-up");
    public static AudioClip Dash { get; } = Effect("Effects/dash");
    public static AudioClip Hit { get; } = Effect("Effects/hit");
    public static AudioClip PlayerHurt { get; } = Effect("Effects/player-hurt");
    public static AudioClip ExplosionSmall { get; } = Effect("Effects/explosion-small");
    public static AudioClip ExplosionMedium { get; } = Effect("Effects/explosion-medium");
    public static AudioClip ExplosionLarge { get; } = Effect("Effects/explosion-large");
    public static AudioClip Pickup { get; } = Effect("Effects/pickup");
    public static AudioClip WaveStart { get; } = Effect("Effects/wave-start");
    public static AudioClip Warp { get; } = Effect("Effects/warp");
    public static AudioClip StatsUp { get; } = Effect("Effects/stats-up");
    public static AudioClip BossStart { get; } = Effect("Effects/boss-start");
    public static AudioClip BossLoop { get; } = Effect("Effects/boss-loop");
    public static AudioClip BossPhase { get; } = Effect("Effects/boss-phase");

    public static AudioClip StartUp { get; } = Score("Jingles/start-up");
    public static AudioClip Awarded { get; } = Score("Jingles/awarded");
    public static AudioClip Awarded2 { get; } = Score("Jingles/awarded-2");
    public static AudioClip LevelUp { get; } = Score("Jingles/level-up");
    public static AudioClip StageWin { get; } = Score("Jingles/stage-win");
    public static AudioClip ChapterWin { get; } = Score("Jingles/chapter-win");

    public static AudioClip Chapter1 { get; } = Score("Music/chapter-1");
    public static AudioClip MiniBoss { get; } = Score("Music/mini-boss");
    public static AudioClip Boss { get; } = Score("Music/boss");
    public static AudioClip Chapter2 { get; } = Score("Music/chapter-2");

    private static AudioClip Effect(string name) => Keep(Files.LoadEffect(name));

    private static AudioClip Score(string name) => Keep(Files.LoadScore(name));

    /// <summary>
    /// Returns the clip it records, so one expression both sets a property and lists it. A clip
    /// loaded without it would be missing from All.
    /// </summary>
    private static AudioClip Keep(AudioClip clip)
    {
        Clips.Add(clip);
        return clip;
    }
}
