namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Gives back each frame a fixed number of frames after it was written.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly Vector2[] buffer = new Vector2[frames];
    private int position;

    /// <summary>The frame that the next <see cref="Write"/> replaces.</summary>
    public Vector2 Oldest => buffer[position];

    public void Write(Vector2 frame)
    {
        buffer[position] = frame;
        if (++position == buffer.Length)
            position = 0;
    }
}
