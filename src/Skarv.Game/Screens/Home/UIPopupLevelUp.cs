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

    public void OnButtonContinueClick()
    {
        if (data is not null)
        {
            ManagerCurrency.Instance.TryAddGem(data.rewardGem);
            ManagerCurrency.Instance.TryAddGold(data.rewardGold);
        }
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
}
