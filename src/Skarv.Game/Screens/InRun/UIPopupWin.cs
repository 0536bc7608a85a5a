using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Screens.InRun;

/// <summary>The result of a run that completed its chapter. The record's current chapter is already the next one.</summary>
public sealed class UIPopupWin() : ResultPopup(ButtonClickType.WIN_CLICK_CLAIM)
{
    protected override void OnEnable()
    {
        base.OnEnable();
        ManagerData.Instance.SaveCompletedChapterRecord();
    }
}
