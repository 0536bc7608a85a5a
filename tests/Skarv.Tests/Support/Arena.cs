namespace Skarv.Tests.Support;

/// <summary>Bare pieces of a fight, for tests of physics and of the action kit.</summary>
public static class Arena
{
    public static BoxCollider Wall(float x, float y, float width, float height, float degrees = 0) =>
        SceneTree.Add(new SceneObject("Wall").At(x, y).Turned(degrees).OnLayer(Layers.Obstacles))
            .AddComponent(new BoxCollider { Size = new Vector2(width, height) });

    /// <summary>A character of radius 0.5 that faces right, still outside the scene.</summary>
    public static SceneObject Body(bool isPlayer, float health = 100, params ReadOnlySpan<Component> more) =>
        new SceneObject(isPlayer ? "Ship" : "Enemy")
            .OnLayer(isPlayer ? Layers.Player : Layers.Enemies)
            .Add(new SceneObject("Model").As(out var model))
            .With(
                new Character { IsPlayer = isPlayer, Model = model },
                new Health { InitialHealth = health, MaximumHealth = health },
                new CircleCollider(),
                new CharacterMotor(),
                new CharacterMovement())
            .With(more);

    public static Character Spawn(this SceneObject body, float x = 0, float y = 0) =>
        SceneTree.Add(body.At(x, y)).GetComponent<Character>()!;

    /// <summary>A shot of radius 0.1 that deals 10 to the player.</summary>
    public static Template Shot(Func<Projectile> projectile, Func<Component>? extra = null) => new("Shot", () =>
        new SceneObject("Shot").OnLayer(Layers.EnemyShots)
            .With(projectile(), new CircleCollider { Radius = 0.1f }, new ContactDamage { TargetLayers = Layers.PlayerMask })
            .With(extra is null ? [] : [extra()]));

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// What running the action allocates on this thread. Now and then the runtime's count of a long window is a few
    /// kilobytes high while other threads allocate, so the action runs twice and the quieter window counts: what allocates
    /// on every run still shows.
    /// </summary>
    public static long BytesAllocatedBy(Action action) => Math.Min(Window(action), Window(action));

    private static long Window(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
