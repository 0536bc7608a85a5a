/*
 * Loads and saves the game record as JSON at one path, and holds back saving when the file there
 * could not be understood. Load settles whether Save may write: an unreadable file, or a damaged
 * one that could not be renamed, blocks later saves through the same instance. Call Load before
 * Save, since a new instance starts with no block set.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skarv.Game.Data;

/// <summary>The file of the saved record. It never destroys a save that it could not make sense of.</summary>
public sealed class SaveFile(string path)
{
    public const string FileName = "gameData.json";

    private bool _mustNotOverwrite;

    public static string ToJson(GameData record) => JsonSerializer.Serialize(record, SaveJson.Default.GameData);

    /// <summary>Null if there is no file, or none that holds a record.</summary>
    public GameData? Load()
    {
        var outcome = DataFile.Read(path, out var text);
        // Set afresh on each Load, so a later Load that can read the file lifts the block.
        _mustNotOverwrite = outcome == ReadOutcome.Unreadable;
        if (outcome != ReadOutcome.Read)
            return null;
        // The JSON text "null" parses to null without an exception, and is then treated like
        // malformed JSON.
        if (Parse(text) is { } record)
            return record;

        Log.Failure("Failed to load game data. GameData is null.");
        // After the rename the path is free and saving may go on. If the rename failed, a write
        // would replace the only copy.
        _mustNotOverwrite = !SetAside();
        return null;
    }

    public void Save(GameData record)
    {
        if (_mustNotOverwrite)
            Log.Failure($"Not saving: {path} could not be read, so it is left as it is.");
        else if (DataFile.Write(path, ToJson(record)))
            Log.Info("Game data saved to: " + path);
    }

    private static GameData? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, SaveJson.Default.GameData);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool SetAside()
    {
        var keptPath = path + ".bad";
        // If gameData.json.bad and gameData.json.bad2 exist, the next name tried is
        // gameData.json.bad3, so earlier copies stay.
        for (var number = 2; Path.Exists(keptPath); number++)
            keptPath = FormattableString.Invariant($"{path}.bad{number}");
        try
        {
            File.Move(path, keptPath);
            return true;
        }
        catch (Exception exception) when (DataFile.IsAccessFailure(exception))
        {
            Log.Failure($"Could not keep {path} as {keptPath}: {exception.Message}");
            return false;
        }
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, Converters = [typeof(SpriteJsonConverter)])]
[JsonSerializable(typeof(GameData))]
internal sealed partial class SaveJson : JsonSerializerContext;
