using System.Globalization;
using Skarv.Game.Data;

namespace Skarv.Game.Run;

/// <summary>The developers' cheat panel.</summary>
public sealed class TestMod : PersistentSingleton<TestMod>
{
    private const int Grant = 1000;
    private const int LastChapter = 2;

    /// <summary>Off for players.</summary>
    public bool Testmod;
    public required SceneObject TestmodCanvas;

    private readonly BtnEvent _btnEvent = new();

    private static ManagerData Progress => ManagerData.Instance;

    public void Get1000Golden() => ManagerCurrency.Instance.TryAddGold(Grant);

    public void Get1000Gem() => ManagerCurrency.Instance.TryAddGem(Grant);

    public void SetStage(TextField inputField)
    {
        if (int.TryParse(inputField.Text, CultureInfo.InvariantCulture, out var stage))
            SetStage(stage);
    }

    /// <summary>
    /// Starts a run at a stage of the current chapter, if it has that stage, with the enemy stats of the first.
    /// </summary>
    public void SetStage(int x)
    {
        if (x < 1 || x > Progress.GetTotalStageCurrentChapter() || SceneDirector.IsLoading)
            return;

        // The stage that is left may be paused, or in a wave that the new one does not have.
        (ChapterGameManager.Instance.currentStage, ChapterGameManager.Instance.currentwave) = (x, 1);
        _btnEvent.UnPause();
        SceneDirector.Load(BtnEvent.GamePlayScene);
        _btnEvent.ClosePanel();
        _btnEvent.CloseAllPopup();
    }

    public void UnlockNextChapter() => UnlockChapter(Math.Clamp(Progress.gameData.currentChapter + 1, 1, LastChapter));

    public void UnlockChapter(int x)
    {
        Progress.gameData.currentChapter = Math.Clamp(x, 1, LastChapter);
        Progress.UnlockChapterID(x);
    }

    protected override void OnStart() => TestmodCanvas.SetActive(Testmod);
}
