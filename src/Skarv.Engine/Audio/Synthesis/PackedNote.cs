namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A synthesised note in 16 bits a sample. The notes of one track are most of the memory that mixing it takes.</summary>
internal sealed class PackedNote
{
    private readonly (short Left, short Right)[] _frames;
    private readonly float _unit;

    public PackedNote(ReadOnlySpan<Vector2> frames)
    {
        var peak = new Vector2(1e-9f);
        foreach (var frame in frames)
            peak = Vector2.MaxNative(peak, Vector2.Abs(frame));
        _unit = Math.Max(peak.X, peak.Y) / short.MaxValue;

        _frames = new (short, short)[frames.Length];
        for (var i = 0; i < frames.Length; i++)
            _frames[i] = ((short)(frames[i].X / _unit), (short)(frames[i].Y / _unit));
    }

    public int Length => _frames.Length;

    public Vector2 this[int frame] => new Vector2(_frames[frame].Left, _frames[frame].Right) * _unit;
}
