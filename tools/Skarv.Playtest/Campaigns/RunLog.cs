namespace Skarv.Playtest.Campaigns;

/// <summary>One stage's fight, from its first spawn warning to its last kill or the ship's end.</summary>
public sealed class Fight(int stage)
{
    public int Stage { get; } = stage;

    /// <summary>Of game time, so pauses don't count.</summary>
    public float Seconds { get; set; }

    /// <summary>As a share of the ship's maximum.</summary>
    public float HealthLost { get; set; }

    public bool Won { get; set; }

    /// <summary>A mini-boss's stage is an ordinary one.</summary>
    public bool IsBoss => Stage % 10 == 0;
}

/// <summary>One run, and what the player went into it with.</summary>
public sealed class RunLog(int chapter, int ship, int upgrade)
{
    public int Chapter { get; } = chapter;

    public int Ship { get; } = ship;

    public int Upgrade { get; } = upgrade;

    public List<Fight> Fights { get; } = [];

    /// <summary>The last one fought.</summary>
    public int Stage => Fights is [.., var last] ? last.Stage : 1;

    /// <summary>On the player's watch, up to the result.</summary>
    public double Seconds { get; set; }

    public bool IsOver { get; set; }

    public bool Won { get; set; }
}
