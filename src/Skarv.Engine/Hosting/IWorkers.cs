namespace Skarv.Engine.Hosting;

/// <summary>Runs work away from the frame, in the order it was handed in. An exception in it is logged.</summary>
public interface IWorkers
{
    /// <summary>May be called from any thread.</summary>
    void Run(Action work);

    /// <summary>Returns once everything handed in so far is done.</summary>
    void Drain();
}
