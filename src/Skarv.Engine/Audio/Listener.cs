namespace Skarv.Engine.Audio;

/// <summary>The player's ears.</summary>
public static class Listener
{
    /// <summary>Scales everything that is heard, 0 to 1.</summary>
    public static float Volume { get; set; } = 1;
}
