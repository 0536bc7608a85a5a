/*
 * Redraws the level texts and the experience bar from the player's current data. Showing the
 * widget and the experience event both end in RefreshUI, which reads everything anew, so the
 * event's payload is ignored.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell.Widgets;

public enum UILevelType { Normal, Mini }

/// <summary>The player's level and the experience towards the next.</summary>
public sealed class UILevel : Component
{
    public Label? tmpLevelText1;

    /// <summary>The bare number, which only the mini form shows.</summary>
    public Label? tmpLevelText2;
    public Image? progressBar;
    public UILevelType _uiLevelType;

    public void RefreshUI()
    {
        var level = ManagerData.Instance.gameData.currentLevel;
        var isMini = _uiLevelType == UILevelType.Mini;
        // At level 7 the mini form reads "LEVEL 7" beside a bare "7", and the normal form only
        // "Level 7".
        tmpLevelText1?.SetFormat(isMini ? "LEVEL {0}" : "Level {0}", level);
        tmpLevelText2?.SceneObject.SetActive(isMini);
        tmpLevelText2?.SetNumber(level);
        progressBar?.FillAmount = ManagerData.Instance.GetCurrentExpProgress();
    }

    public void OnExpChange(object? data) => RefreshUI();

    protected override void OnCreate() => Observer.Instance.AddObserver(StringCollection.EVENT_EXP_CHANGE, OnExpChange);

    protected override void OnEnable() => RefreshUI();
}
