using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.InRun;

/// <summary>Ends a run by paying its totals out: once, or twice over after an ad.</summary>
/// <param name="claim">What the router hears when they are paid.</param>
public abstract class ResultPopup(ButtonClickType claim) : RunTotalsPopup
{
    public required ButtonLite buttonClaim;
    public required ButtonLite buttonClaimX2;

    public void ClaimClickAction(int multiplier)
    {
        ManagerCurrency.Instance.TryAddGold(multiplier * temporaryData.currentGold);
        ManagerData.Instance.TryAddExp(multiplier * temporaryData.currentExp);
        temporaryData.ResetGoldAndExp();
        CloseWith(claim);
        ManagerAudio.Instance.PlaySound(SoundType.awarded);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonClaim.AddListener(() =>
        {
            ClaimClickAction(1);
            ManagerAds.Instance.ShowInterstial();
        });
        buttonClaimX2.AddListener(() => ManagerAds.Instance.ShowReward(WhileThisShowingLasts(() => ClaimClickAction(2))));
    }
}
