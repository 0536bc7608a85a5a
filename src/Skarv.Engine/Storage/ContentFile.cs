using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Skarv.Engine.Storage;

/// <summary>Reads shipped JSON.</summary>
public static class ContentFile
{
    /// <exception cref="ContentException">The file is missing or does not hold a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string file, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), type)
                ?? throw new ContentException(file, "it holds nothing");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path ?? "$", exception.Message.Split(" Path: ")[0]);
        }
        catch (Exception exception) when (DataFile.IsAccessFailure(exception))
        {
            throw new ContentException(file, exception.Message);
        }
    }

    /// <exception cref="ContentException">The condition does not hold.</exception>
    public static void Require(bool condition, string file, string field, string problem)
    {
        if (!condition)
            throw new ContentException(file, field, problem);
    }
}
