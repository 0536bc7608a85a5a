using Skarv.Game.Data;

namespace Skarv.Playtest.Monkeying;

/// <summary>The ways a game ends and starts again. Each fails unless the record that comes back is the one that should.</summary>
public sealed class Restarts(Testbed game, Auditor auditor)
{
    /// <summary>Closing the window keeps everything.</summary>
    public void Quit(TimeSpan absence) => SaveAndStartAgain(game.Quit, absence);

    /// <summary>So does a loss of focus, since the game may be killed without another word.</summary>
    public void KillInBackground(TimeSpan absence) => SaveAndStartAgain(() => game.Host.App.SetFocus(false), absence);

    /// <summary>A game killed in play comes back as it was last saved.</summary>
    public void Kill(TimeSpan absence)
    {
        var path = DataFile.PathOf(SaveFile.FileName);
        StartAgain(File.Exists(path) ? File.ReadAllText(path) : throw new PlaytestFailure("The save is missing."), absence);
    }

    private void SaveAndStartAgain(Action end, TimeSpan absence)
    {
        var record = Situation.Record;
        end();
        auditor.CloseBooks();
        StartAgain(SaveFile.ToJson(record), absence);
    }

    private void StartAgain(string expected, TimeSpan absence)
    {
        game.Finger.Lift();
        game.Calendar.Advance(absence);

        // Or every start would be dealt the same skills and enemies' moves.
        game.Host.Seed++;
        game.Host.Boot();
        auditor.OpenBooks();

        var found = SaveFile.ToJson(Situation.Record);
        if (found != expected)
        {
            var (was, now) = expected.Split('\n').Zip(found.Split('\n')).First(lines => lines.First != lines.Second);
            throw new PlaytestFailure($"The save reads back different: {was.Trim()} has become {now.Trim()}");
        }
    }
}
