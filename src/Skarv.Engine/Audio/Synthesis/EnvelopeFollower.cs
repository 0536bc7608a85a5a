namespace Skarv.Engine.Audio.Synthesis;

/// <summary>Walks an <see cref="Envelope"/> frame by frame: a straight attack, then exponential falls.</summary>
internal struct EnvelopeFollower(Envelope envelope, int heldFrames)
{
    private readonly int attackFrames = Synthesiser.Frames(envelope.Attack);
    private readonly int releaseFrame = envelope.Sustain > 0 ? heldFrames : int.MaxValue;
    private readonly float decay = FallPerFrame(envelope.Decay);
    private readonly float release = FallPerFrame(envelope.Release);
    private int frame;
    private float level;

    public float Next()
    {
        if (frame >= releaseFrame)
            level *= release;
        else if (frame <= attackFrames)
            level = (float)frame / attackFrames;
        else
            level = envelope.Sustain + (level - envelope.Sustain) * decay;
        frame++;
        return level;
    }

    private static float FallPerFrame(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Synthesiser.SampleRate));
}
