namespace Skarv.ActionKit.Feedbacks;

/// <summary>One thing seen, heard or felt when something happens.</summary>
public abstract class Feedback
{
    /// <param name="intensity">1 is as designed.</param>
    public abstract void Play(Vector2 position, float intensity);

    /// <summary>Cuts short what is still going on.</summary>
    public virtual void Stop()
    {
    }
}
