namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Gives back each frame a fixed number of frames after it was written.</summary>
internal sealed class DelayLine(int frames)
{
    private readonly Vector2[] _buffer = new Vector2[frames];
    private int _position;

    /// <summary>The frame that the next <see cref="Write"/> replaces.</summary>
    public Vector2 Oldest => _buffer[_position];

    public void Write(Vector2 frame)
    {
        _buffer[_position] = frame;
        if (++_position == _buffer.Length)
            _position = 0;
    }
}
