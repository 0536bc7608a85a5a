namespace Skarv.Engine.Rendering;

/// <summary>
/// A burst of sprites that plays around its object, in game time, whenever it is enabled. Each particle's look follows from
/// its age, so there is nothing to step and nothing to allocate. Lengths are world units and times are seconds.
/// </summary>
public sealed class Particles(Sprite sprite, int count = 1) : Renderer
{
    private readonly Particle[] _particles = new Particle[count];
    private float _startTime;

    /// <summary>How long the longest-lived particle shows.</summary>
    public required float Life { get; init; }

    /// <summary>A particle's width at its birth and at its end.</summary>
    public required (float From, float To) Size { get; init; }

    /// <summary>How far from the object a particle is at its birth and at its end.</summary>
    public (float From, float To) Distance { get; init; }

    /// <summary>A drift over a particle's life, on top of its flight.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The ease of size and distance.</summary>
    public Ease Ease { get; init; } = Ease.OutCubic;

    public Color Color { get; init; } = Color.White;

    /// <summary>The tint at a particle's end, where it differs.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle fades in and out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.6f);

    public bool Additive { get; init; } = true;

    /// <summary>The share by which life, size and distance may each fall short, at random.</summary>
    public float Variety { get; init; }

    /// <summary>The wait before the first birth.</summary>
    public float Delay { get; init; }

    /// <summary>The time over which the births are spread.</summary>
    public float Stagger { get; init; }

    /// <summary>Particles are born again as they end.</summary>
    public bool Loop { get; init; }

    /// <summary>Sprites point away from the object instead of up.</summary>
    public bool FaceOutward { get; init; }

    /// <summary>Degrees that a particle turns in its life.</summary>
    public float Turn { get; init; }

    /// <summary>When the last particle of a burst has ended.</summary>
    public float Duration => Delay + Stagger + Life;

    protected override void OnEnable()
    {
        base.OnEnable();
        _startTime = Clock.Now;
        var random = Rng.Cosmetic;
        for (var i = 0; i < _particles.Length; i++)
        {
            // Steps of the golden angle surround the object evenly, whatever the count and the order of births.
            var angle = i == 0 ? random.Range(0, 360) : _particles[i - 1].Angle + 137.5f + random.Range(-20, 20);
            _particles[i] = new Particle(angle, Delay + Stagger * i / _particles.Length, Life * Share(), Share(), Share());
        }

        float Share() => 1 - Variety * random.NextSingle();
    }

    protected override void Draw(DrawList list)
    {
        var toScreen = Transform.Matrix * list.WorldToScreen;
        var shape = sprite.Size / sprite.Size.X;
        foreach (var particle in _particles)
        {
            var age = (Clock.Now - _startTime - particle.Birth) / particle.Life;
            if (age < 0 || (age >= 1 && !Loop))
                continue;
            age %= 1;
            var way = Ease.Evaluate(age);
            var place = Vectors.FromAngle(particle.Angle) * float.Lerp(Distance.From, Distance.To, way) * particle.Reach;
            var rotation = (FaceOutward ? particle.Angle - 90 : 0) + Turn * age;
            var matrix = Matrix3x2.CreateScale(shape * float.Lerp(Size.From, Size.To, way) * particle.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation)) * Matrix3x2.CreateTranslation(place + Drift * age);
            var color = Color.Lerp(Color, EndColor ?? Color, age).Faded(Ramp(age, Fade.In) * Ramp(1 - age, Fade.Out));
            list.Add(new Quad(sprite, matrix * toScreen, color) { Additive = Additive, Dissolve = Material?.Clip ?? 0 });
        }
    }

    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private readonly record struct Particle(float Angle, float Birth, float Life, float Scale, float Reach);
}
