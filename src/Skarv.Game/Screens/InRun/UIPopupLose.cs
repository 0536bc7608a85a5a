using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Screens.InRun;

/// <summary>The result of a run whose ship was not revived.</summary>
public sealed class UIPopupLose() : ResultPopup(ButtonClickType.LOSE_CLICK_CLAIM)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerData.Instance.SaveCurrentChapterRecord();
        Tracking.SendWithStage(TrackingEvents.loseLevel_);
    }
}
