using Skarv.Game.Data;

namespace Skarv.Game.Shell.Widgets;

public enum UIInfoType { Win, Lose }

/// <summary>The three lines that head a run's result: the chapter just completed, or the stage where the run ended.</summary>
public sealed class UIInfo : Component
{
    public Label? tmpText01;
    public Label? tmpText02;
    public Label? tmpText03;
    public required UIInfoType uiInfoType;

    public void RefreshUI(UIInfoType uiInfoType)
    {
        var progress = ManagerData.Instance;
        if (uiInfoType == UIInfoType.Win)
        {
            tmpText01?.Text = "Chapter";
            tmpText02?.SetNumber(progress.CompletedChapter);
            tmpText03?.Text = "Complete";
        }
        else
        {
            tmpText01?.Text = "Stage";
            tmpText02?.SetNumber(progress.gameData.currentStage);
            tmpText03?.SetFormat("Chapter {0}", progress.gameData.currentChapter);
        }
    }

    protected override void OnEnable() => RefreshUI(uiInfoType);
}
