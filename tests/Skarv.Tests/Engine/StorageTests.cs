/*
 * Checks that saved data survives damage and failed writes. One test plants broken content in the
 * preferences and restarts the game; the others make the temporary file beside the target unusable
 * and check that the target keeps its old text.
 */
namespace Skarv.Tests.Engine;

public sealed class StorageTests
{
    /// <summary>
    /// Covers content of the wrong shape or type, cut short, with a repeated key and with half of a
    /// surrogate pair. The last two hold a readable count, yet the whole store is given up.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 3")]
    [InlineData("{\"count\": \"three\"}")]
    [InlineData("{\"count\": 3, \"count\": 4}")]
    [InlineData("{\"count\": 3, \"text\": \"\\ud800\"}")]
    public void A_damaged_store_reads_as_empty_and_is_written_afresh(string content)
    {
        using var rig = new Rig();
        File.WriteAllText(rig.PathOf("preferences.json"), content);

        Assert.Equal(-1, Preferences.GetInt("count", -1));
        Preferences.SetInt("count", 7);
        // The restart makes the value come from the disk and not from memory.
        rig.Host.Restart();

        Assert.Equal(7, Preferences.GetInt("count"));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_content()
    {
        using var rig = new Rig();
        var file = rig.PathOf("file.json");
        DataFile.Write(file, "old");
        // A folder under the temporary name makes the write fail before the target is touched. It
        // must still be there afterwards.
        Directory.CreateDirectory(file + ".tmp");

        Assert.False(DataFile.Write(file, "new"));

        Assert.Equal("old", File.ReadAllText(file));
        Assert.True(Directory.Exists(file + ".tmp"));
        Assert.Contains(rig.Host.LogEntries, entry => entry.Level == LogLevel.Failure);
    }

    [Fact]
    public void A_write_to_a_full_disk_leaves_the_old_file_and_no_copy_beside_it()
    {
        // Every write to this device fails as a full disk does.
        const string FullDisk = "/dev/full";
        // On systems without this device the test ends here and passes without checking anything.
        if (!File.Exists(FullDisk))
            return;
        using var rig = new Rig();
        var file = rig.PathOf("file.json");
        DataFile.Write(file, "old");
        File.CreateSymbolicLink(file + ".tmp", FullDisk);

        Assert.False(DataFile.Write(file, "new"));

        // The link under the temporary name must be gone after the failure, with nothing left
        // beside the old file.
        Assert.Equal(["file.json"], Directory.GetFileSystemEntries(rig.Host.DataFolder).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(file));
    }
}
