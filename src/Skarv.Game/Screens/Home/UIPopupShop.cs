using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;

namespace Skarv.Game.Screens.Home;

/// <summary>A group of buttons, of which the i-th sells the list's i-th pack.</summary>
public sealed record ButtonPackList(PackItemList packItemList, List<UIButtonPack> uiButtonPackList);

/// <summary>The page of free rewards and gold packs.</summary>
public sealed class UIPopupShop : UIPopup
{
    /// <summary>How many coins or gems fly to the header for one purchase or claim.</summary>
    internal const int FlyingIcons = 10;

    private const float NoticeReach = 100;
    private const float NoticeDuration = 0.65f;

    public List<ButtonPackList>? buttonPackList;
    public required Transform notEnoughGem;

    private Tween? notEnoughGemTween;

    public void OnNotEnoughGem(object? data)
    {
        notEnoughGemTween?.Kill();
        ResetNotice();
        notEnoughGem.SceneObject.SetActive(true);
        notEnoughGemTween = notEnoughGem.TweenLocalY(NoticeReach, NoticeDuration).Eased(Ease.OutQuad).Unscaled()
            .OnComplete(ResetNotice);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
        Observer.Instance.AddObserver(StringCollection.EVENT_NOT_ENOUGH_GEM, OnNotEnoughGem);
    }

    private void Initialize()
    {
        foreach (var (packs, buttons) in buttonPackList ?? [])
        {
            foreach (var (button, pack) in buttons.Zip(packs.data))
                button.Initialize(pack);
        }
    }

    private void ResetNotice()
    {
        notEnoughGem.SceneObject.SetActive(false);
        notEnoughGem.LocalPosition = new Vector2(0, -NoticeReach);
    }
}
