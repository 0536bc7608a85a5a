/*
 * Each showing starts a tween that drives the ring and the number; when it ends, the popup closes
 * and Lose opens. Trying gems or an ad first kills the tween and swaps the ring for the give-up
 * button, which leads to the same ending. Only a paid price or an earned reward reaches Revive,
 * which closes the popup with the revive click type and tracks the means of payment.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.InRun;

/// <summary>Offers a revival for gems or an ad until its countdown runs out. A try stops the countdown for good.</summary>
public sealed class UIPopupRevive : UIPopup
{
    public const int GemPrice = 50;

    private const int CountdownSeconds = 5;

    public required SceneObject imageCircle;
    public required Image imageCircleFill;
    public required Label tmpCounter;
    public required ButtonLite buttonLiteReviveGem;
    public required ButtonLite buttonLiteReviveAds;

    /// <summary>Takes the stopped countdown's place as the way on to the Lose popup.</summary>
    public required ButtonLite buttonLiteGiveUp;

    private Tween? countdownTween;

    /// <param name="cooldownTime">Seconds of game time.</param>
    public void StartCounting(int cooldownTime)
    {
        ResetCountdown(isCounting: true);
        // Sets the full ring and number at once, so that values left by an earlier showing are not
        // seen before the tween's first step.
        ShowShareLeft(1);
        countdownTween = Tween.Number(this, 1, 0, cooldownTime, ShowShareLeft).OnComplete(OnCountdownComplete);

        void ShowShareLeft(float share)
        {
            imageCircleFill.FillAmount = share;
            // Rounds up: with 5 seconds, a share of 0.5 is 2.5 and shows 3, and 0 appears only at
            // the very end.
            tmpCounter.SetNumber((int)MathF.Ceiling(share * cooldownTime));
        }
    }

    public void OnCountdownComplete()
    {
        AutoClosePanel();
        UIControllerPopup.Instance.OpenPopup(PopupType.Lose, singleMode: false);
    }

    public void ReviveClickAction() => CloseWith(ButtonClickType.REVIVE_CLICK_REVIVE);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonLiteReviveGem.AddListener(TryWithGems);
        buttonLiteReviveAds.AddListener(TryWithAd);
        buttonLiteGiveUp.AddListener(OnCountdownComplete);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartCounting(CountdownSeconds);
        Tracking.SendWithStage(TrackingEvents.reviveShow_);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A countdown still running after the popup was closed some other way would open Lose.
        countdownTween?.Kill();
    }

    private void TryWithGems()
    {
        // Comes before the payment, so that the countdown can't end while the answer is pending.
        // If the gems fall short nothing restarts it, and the player may try again or give up.
        ResetCountdown(isCounting: false);
        ManagerCurrency.Instance.TryUseGem(GemPrice, isPaid =>
        {
            if (isPaid)
                Revive("Gem");
        });
    }

    private void TryWithAd()
    {
        ResetCountdown(isCounting: false);
        ManagerAds.Instance.ShowReward(WhileThisShowingLasts(() => Revive("Ads")));
    }

    private void Revive(string paidWith)
    {
        ReviveClickAction();
        Tracking.SendWithStage(TrackingEvents.reviveLevel_, [new("type", paidWith)]);
    }

    private void ResetCountdown(bool isCounting)
    {
        countdownTween?.Kill();
        imageCircle.SetActive(isCounting);
        buttonLiteGiveUp.SceneObject.SetActive(!isCounting);
    }
}
