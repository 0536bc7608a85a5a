namespace Skarv.Engine.Audio;

/// <summary>A sound that a source can play.</summary>
public class AudioClip(string name, float length)
{
    public string Name { get; } = name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length;
}
