using Skarv.Game.Data;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.InRun;

/// <summary>A popup that shows the gold and experience gathered in the run.</summary>
public abstract class RunTotalsPopup : UIPopup
{
    public required TemporaryData temporaryData;
    public UILoot? uiLoot;

    protected override void OnEnable()
    {
        base.OnEnable();
        uiLoot?.SetGold(temporaryData.currentGold);
        uiLoot?.SetExp(temporaryData.currentExp);
    }
}
