using Skarv.Game.Data;

namespace Skarv.Content.Templates.Maps.Layouts;

/// <summary>
/// One stage's file under Assets/Maps. Positions are world units; the view is centred on the origin when the stage begins.
/// </summary>
/// <param name="Name">What the designers call the map.</param>
/// <param name="Height">A map begins at the bottom of the view and is as wide as the view.</param>
/// <param name="ExitY">Where on the centre line the ship lines up to leave.</param>
/// <param name="Backdrop">One of <see cref="Scenery.Backdrops"/>.</param>
/// <param name="Mirrored">Flips the backdrop's picture, so that neighbouring stages can share it.</param>
public sealed record MapLayout(
    string Name,
    float Height,
    float ExitY,
    string Backdrop,
    Landmark[] Landmarks,
    Obstacle[] Obstacles,
    SpawnPoint[][] Waves,
    bool Mirrored = false)
{
    public const float Width = Screen.Width / Screen.UnitsPerWorldUnit;
    public const float ViewHeight = Screen.Height / Screen.UnitsPerWorldUnit;

    private const float Bottom = -ViewHeight / 2;
    private const float BannerHeight = 0.8f;
    private const float HudHeight = 1.6f;
    private const float ExitOvershoot = 2;

    /// <summary>The same for all maps, because the ship is put there before the next map is shown.</summary>
    public static Vector2 EntryBegin => new(0, -10);

    public static Vector2 EntryEnd => new(0, -4);

    /// <summary>What the camera may show.</summary>
    public Rect Bounds => new(new Vector2(-Width / 2, Bottom), new Vector2(Width / 2, Bottom + Height));

    /// <summary>Where things may fly: the map less the strips that the banner and the HUD cover.</summary>
    public Rect Field => new(Bounds.Min + new Vector2(0, BannerHeight), Bounds.Max - new Vector2(0, HudHeight));

    public Vector2 ExitBegin => new(0, ExitY);

    public Vector2 ExitEnd => new(0, Bounds.Max.Y + ExitOvershoot);
}

/// <summary>A large picture in the backdrop, such as a planet or a sunken ship.</summary>
/// <param name="Turn">Degrees.</param>
/// <param name="Spin">Degrees a second.</param>
public sealed record Landmark(string Sprite, float X, float Y, float Scale = 1, float Turn = 0, float Spin = 0);

/// <param name="Kind">One of <see cref="Scenery.Obstacles"/>.</param>
/// <param name="Upright">Turns it by a quarter.</param>
public sealed record Obstacle(string Kind, float X, float Y, float Scale = 1, bool Upright = false)
{
    public Vector2 Position => new(X, Y);
}

/// <summary>The enemy gets its table's damage and health for the stage, times the factors.</summary>
public sealed record SpawnPoint(EnemyID Enemy, float X, float Y, float HealthFactor = 1, float DamageFactor = 1)
{
    /// <summary>The room that the largest regular enemy needs round its centre.</summary>
    public const float EnemyRadius = 0.55f;

    private const float MiniBossRadius = 1;
    private const float BossRadius = 1.5f;

    public Vector2 Position => new(X, Y);

    public bool IsBoss => Enemy is EnemyID.B01 or EnemyID.B02;

    public bool IsMiniBoss => Enemy is EnemyID.MB01 or EnemyID.MB02;

    public float Radius => IsBoss ? BossRadius : IsMiniBoss ? MiniBossRadius : EnemyRadius;

    /// <summary>
    /// Null when the tables have no row for the kind. A boss gets its first phase's values. A mini-boss gets zeros, which it
    /// ignores: it keeps its template's.
    /// </summary>
    public (float Damage, float Health)? StatsOn(int stage, Tables tables)
    {
        var code = Enemy.ToString();
        if (tables.Enemies.enemysData.FirstOrDefault(row => row.EnemyID == code) is { } enemy)
            return (enemy.GetDamage(stage - 1) * DamageFactor, enemy.GetHealth(stage - 1) * HealthFactor);
        if (tables.Bosses.bossDatas.Find(row => row.BossID == code) is { } boss)
            return (boss.GetDamage(0) * DamageFactor, boss.GetHealth(0) * HealthFactor);
        return IsMiniBoss ? (0, 0) : null;
    }
}
