using Skarv.Game.Data;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>Shows the reward of the level just reached and pays it on Continue.</summary>
public sealed class UIPopupLevelUp : UIPopup
{
    public ButtonLite? ButtonContinue;
    public UILoot? uiReward;

    private Level? data;

    /// <summary>Ahead of the save that a quit brings.</summary>
    public override int Order => -1;

    public void OnButtonContinueClick()
    {
        Pay();
        AutoClosePanel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ButtonContinue?.AddListener(OnButtonContinueClick);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        data = ManagerData.Instance.GetLevelRewardData();
        if (data is null)
            return;
        uiReward?.SetGem(data.rewardGem);
        uiReward?.SetGold(data.rewardGold);
    }

    /// <summary>The new level is in the record already, so the reward would never be offered again.</summary>
    protected override void OnQuit() => Pay();

    private void Pay()
    {
        if (data is null)
            return;
        ManagerCurrency.Instance.TryAddGem(data.rewardGem);
        ManagerCurrency.Instance.TryAddGold(data.rewardGold);
        data = null;
    }
}
