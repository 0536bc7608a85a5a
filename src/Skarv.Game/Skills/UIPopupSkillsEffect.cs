/*
 * Shows the picked skills as icons that fly to the ship, then closes the popup. OnCreate
 * subscribes to the event that carries the picks; its handler starts one icon per pick and
 * schedules HandleClosePanel, which announces the continue click before it closes the panel.
 */
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Game.Skills;

/// <summary>Flies the picked skills to the ship, then lets the stage change go on, as it must on every path.</summary>
public sealed class UIPopupSkillsEffect : UIPopup
{
    private const float FlightInterval = 0.25f;
    private const float CloseDelay = 1.5f;

    public required List<UIButtonSkillsEffect> buttonSkillsEffectList;

    public void HandleClosePanel()
    {
        Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, ButtonClickType.SKILLS_CLICK_CONTINUE);
        AutoClosePanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Observer.Instance.AddObserver(StringCollection.EVENT_SKILLS_SELECTED_LIST, OnSkillsSelectedList);
    }

    private void OnSkillsSelectedList(object? data)
    {
        StopAllRoutines();
        // Null, another type, an empty list or a missing ship closes at once, so the continue
        // click is still sent.
        if (data is not List<UpgradeOnPlayData> { Count: > 0 } picks || LevelManager.Current?.Player is not { } ship)
        {
            HandleClosePanel();
            return;
        }

        foreach (var (i, icon) in buttonSkillsEffectList.Index())
        {
            icon.SceneObject.SetActive(i < picks.Count);
            if (!icon.SceneObject.ActiveInHierarchy)
                continue;
            icon.SetupIcon(picks[i].upgradeIcon);
            icon.AnimateToTarget(ship.Transform.Position, FlightInterval * i);
        }
        // The wait counts picks, not icons shown: three picks give 0.25 * 3 + 1.5 = 2.25 seconds.
        After(FlightInterval * picks.Count + CloseDelay, HandleClosePanel);
    }
}
