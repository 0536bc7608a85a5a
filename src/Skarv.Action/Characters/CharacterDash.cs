namespace Skarv.ActionKit.Characters;

/// <summary>A burst of speed in a straight line, which ends early against a wall.</summary>
public sealed class CharacterDash : CharacterAbility
{
    /// <summary>The cosine beyond which a wall is met too squarely to scrape along.</summary>
    private const float HeadOn = 0.5f;

    private Vector2 _heading;
    private float _progress;

    public float Distance { get; set; } = 5;

    public float Duration { get; set; } = 0.5f;

    public Ease Ease { get; init; } = Ease.OutQuad;

    /// <summary>When clear, even a glancing wall ends the dash, so that it never leaves its line.</summary>
    public bool Scrapes { get; set; } = true;

    public FeedbackPlayer? DashFeedbacks { get; init; }

    /// <summary>Of the next dash.</summary>
    public Vector2 DashDirection { get; set; } = Vector2.UnitX;

    public bool IsDashing { get; private set; }

    /// <summary>Does nothing during a dash.</summary>
    public void DashStart()
    {
        if (IsDashing || !CanRun)
            return;
        (IsDashing, _progress, _heading) = (true, 0, DashDirection.Normalized());
        DashFeedbacks?.Play(Transform.Position);
    }

    public override void ProcessAbility()
    {
        if (!IsDashing || Character.Motor is not { } motor)
            return;
        if (_progress >= 1 || (_progress > 0 && Vector2.Dot(_heading, motor.WallNormal) < (Scrapes ? -HeadOn : 0)))
        {
            IsDashing = false;
            return;
        }

        var covered = Ease.Evaluate(_progress);
        _progress = MathF.Min(1, _progress + Clock.DeltaTime / Duration);
        motor.Push(_heading * Distance * (Ease.Evaluate(_progress) - covered));
    }

    public override void ResetAbility() => IsDashing = false;
}
