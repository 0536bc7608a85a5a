using System.Text;

namespace Skarv.Engine.Storage;

public enum ReadOutcome { Read, Missing, Unreadable }

/// <summary>The player's files. Nothing here throws: a failure is logged and the game goes on.</summary>
public static class DataFile
{
    /// <summary>The full path of a file in the host's data folder.</summary>
    public static string PathOf(string name) => Path.Combine(App.Host.DataFolder, name);

    public static bool IsAccessFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static ReadOutcome Read(string path, out string text)
    {
        text = "";
        try
        {
            text = File.ReadAllText(path);
            return ReadOutcome.Read;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return ReadOutcome.Missing;
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            Log.Failure($"Could not read {path}: {exception.Message}");
            return ReadOutcome.Unreadable;
        }
    }

    /// <summary>
    /// Writes beside the file, flushes and renames, so that a kill or a full disk leaves the old content or the new. A write
    /// that fails takes its half-written copy away again.
    /// </summary>
    public static bool Write(string path, string text)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = File.Create(temporary))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            Log.Failure($"Could not write {path}: {exception.Message}");
            Remove(temporary);
            return false;
        }
    }

    /// <summary>A folder in the file's place is somebody else's, and is left alone.</summary>
    private static void Remove(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception exception) when (IsAccessFailure(exception))
        {
            Log.Failure($"Could not remove {temporary}: {exception.Message}");
        }
    }
}
