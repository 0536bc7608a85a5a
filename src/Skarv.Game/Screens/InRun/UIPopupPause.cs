/*
 * Builds the skill icons once, on creation, and on each showing only switches them on or off.
 * Icons and skills are matched by position, so the catalogue must keep its order after creation.
 * The buttons close the popup with their click types and leave the consequences to whoever hears
 * them.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell.Widgets;
using Skarv.Game.Skills;

namespace Skarv.Game.Screens.InRun;

/// <summary>Lists the run's skills and totals. The run manager stops time for it, and the router starts it again.</summary>
public sealed class UIPopupPause : RunTotalsPopup
{
    public required UpgradesOnPlayData upgradesOnPlayData;
    public required Transform contentTransform;
    public required Template<UIButtonSkillsMini> buttonSkillsMini;
    public required ButtonLite buttonExit;
    public required ButtonLite buttonContinue;

    /// <summary>One for each skill of the catalogue, in its order.</summary>
    private List<SceneObject> skillsMiniButtonList = [];

    public void SpawnSkillsTable() => skillsMiniButtonList = upgradesOnPlayData.upgradesOnPlayData.ConvertAll(skill =>
    {
        var icon = buttonSkillsMini.Instantiate(contentTransform.SceneObject);
        icon.Initialize(skill);
        return icon.SceneObject;
    });

    public void RefreshSkillsTable()
    {
        // Zip stops at the shorter list, so a skill added to the catalogue after the icons were
        // built would get none.
        foreach (var (icon, skill) in skillsMiniButtonList.Zip(upgradesOnPlayData.upgradesOnPlayData))
            icon.SetActive(!skill.isblock);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnSkillsTable();
        buttonExit.AddListener(() => CloseWith(ButtonClickType.PAUSE_CLICK_EXIT));
        buttonContinue.AddListener(() => CloseWith(ButtonClickType.PAUSE_CLICK_CONTINUE));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Needs the icons from OnCreate; it runs on each showing because skills may have been
        // blocked or unblocked since the last.
        RefreshSkillsTable();
        ManagerData.Instance.SaveCurrentChapterRecord();
    }
}
