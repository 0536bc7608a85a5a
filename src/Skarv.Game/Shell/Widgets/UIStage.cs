using Skarv.Game.Data;

namespace Skarv.Game.Shell.Widgets;

/// <summary>How far into its chapter the run is.</summary>
public sealed class UIStage : Component
{
    public Label? tmpText;

    public void RefreshUI(object? data) => tmpText?.SetFormat(
        "Stage: {0}/{1}", ManagerData.Instance.gameData.currentStage, ManagerData.Instance.GetTotalStageCurrentChapter());

    protected override void OnEnable() => RefreshUI(null);
}
