/*
 * Compares the sound files with the clips in `Sounds`, then synthesises and records clips in a
 * studio to judge loudness and variation. A length of 45 seconds separates tracks from effects.
 */
using Skarv.Content;
using Skarv.Tests.Support;

namespace Skarv.Tests.Content;

public sealed class SoundsTests
{
    [Fact]
    public void Every_sound_file_loads_as_a_clip_and_the_five_tracks_are_long_enough()
    {
        var folder = AssetFolder.PathOf("Sound");
        // File names become clip names: relative, without extension, with forward slashes on any
        // system. Instruments are left out because they are no clips.
        var files = Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'))
            .Where(name => !name.StartsWith("Instruments/"));

        Assert.Equal(files.Order(), Sounds.All.Select(clip => clip.Name).Order());
        Assert.Equal(5, Sounds.All.Count(clip => clip.Length >= 45));
    }

    [Fact]
    public void Every_effect_is_heard_with_room_to_spare()
    {
        Assert.All(Sounds.All.Where(clip => clip.Length < 45), clip =>
        {
            using var studio = new SoundStudio();
            clip.Synthesise();
            studio.Play(clip);
            // The lower limit catches silent effects, and the upper one keeps them below full
            // scale.
            Assert.InRange(SoundStudio.Peak(studio.Record(clip.Length)), 0.05, 0.85);
        });
    }

    [Fact]
    public void Repeated_shots_vary()
    {
        using var studio = new SoundStudio();
        Sounds.PlayerShot.Synthesise();

        float[] Shoot()
        {
            studio.Play(Sounds.PlayerShot);
            return studio.Record(0.4f);
        }

        // The same clip is recorded twice in one studio, so any difference comes from playing it.
        Assert.NotEqual(Shoot(), Shoot());
    }
}
