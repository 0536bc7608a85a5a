using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>Keeps each pushed child as a line. Its "path" is only data there, never a place on disk.</summary>
public sealed class LocalDatabase(JsonLinesFile file, TimeProvider calendar) : IDatabase
{
    public void Push(string path, string value) => file.Append(json =>
    {
        json.WriteString("path", path);
        json.WriteString("key", Guid.CreateVersion7(calendar.GetUtcNow()));
        json.WriteString("name", value);
    });
}
