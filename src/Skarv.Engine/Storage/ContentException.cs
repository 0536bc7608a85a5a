namespace Skarv.Engine.Storage;

/// <summary>
/// A mistake in a shipped content file. The message is one line that names the file and, where known, the field.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, string problem)
        : base($"{file}: {problem.ReplaceLineEndings(" ")}")
    {
    }

    public ContentException(string file, string field, string problem)
        : this(file, $"{field}: {problem}")
    {
    }
}
