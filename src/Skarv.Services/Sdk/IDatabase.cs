namespace Skarv.Services.Sdk;

/// <summary>The root of the back end's realtime database. Safe to call from any thread.</summary>
public interface IDatabase
{
    /// <summary>Adds a child with a new unique key under the path and gives it the value.</summary>
    void Push(string path, string value);
}
