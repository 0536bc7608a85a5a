/*
 * Lets the player pick a chapter on the carousel and plays the launch. OnCreate spawns the cards
 * and notes where the ship rests; OnEnable undoes what the last launch moved or hid, then centres
 * the current chapter at the end of the frame. RefreshUI runs after that and whenever the carousel
 * comes to rest. Start announces the click, hides the panel, lifts the ship and sends MENU_START
 * when the ship's flight is complete.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>The page where a chapter is chosen and the run is launched.</summary>
public sealed class UIPopupMenu : UIPopupCarousel
{
    private const float LaunchWait = 0.5f;
    private const float LaunchRise = 2500;
    private const float LaunchDuration = 1.5f;

    public ButtonLite? buttonLiteStart;
    public required ChapterList chapterList;
    public required Transform contentTransform;
    public required Template<UIButtonContent> uiButtonContent;
    public SceneObject? lockObject;
    public Label? tmpLock;

    /// <summary>The hand over the start button, shown until the first run unless the lock covers the button.</summary>
    public required SceneObject tutorialObject;
    public required UIControllerBackground uiControllerBackground;

    /// <summary>Lies outside the inner panel, so that it stays for the launch.</summary>
    public required UIControllerShipSkin uiControllerShipSkin;

    private int currentPanelToChapterID;
    /// <summary>
    /// Taken once in OnCreate, before a launch can move the ship, and used both to put it back and
    /// to work out its target.
    /// </summary>
    private Vector2 defaultShipPosition;

    public override void RefreshUI()
    {
        RefreshNavigateButtonState();
        currentPanelToChapterID = CenteredId;
        var isUnlocked = ManagerData.Instance.IsChaperIDUnlock(currentPanelToChapterID);
        lockObject?.SetActive(!isUnlocked);
        tmpLock?.SceneObject.SetActive(!isUnlocked);
        tutorialObject.SetActive(isUnlocked && !ManagerData.Instance.gameData.isFirstLevelStart);
        // A locked chapter can be looked at but not chosen: currentChapter keeps its earlier
        // value. Centring a locked chapter 2 shows "Clear Chapter 1 to unlock".
        if (isUnlocked)
            ManagerData.Instance.gameData.currentChapter = currentPanelToChapterID;
        else
            tmpLock?.SetFormat("Clear Chapter {0} to unlock", currentPanelToChapterID - 1);
        uiControllerBackground.ShowBackground(currentPanelToChapterID);
    }

    public void OnButtonLiteStartClick()
    {
        Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, ButtonClickType.MENU_CLICK_START);
        Tracking.Send(TrackingEvents.press_Start);
        StartRoutine(IEAnimate());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SpawnChapters();
        buttonLiteStart?.AddListener(OnButtonLiteStartClick);
        defaultShipPosition = uiControllerShipSkin.Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var progress = ManagerData.Instance;
        StartRoutine(IEGoToPanel());
        // The launch hides this panel, so it has to be shown again on each return.
        popupPanel.SceneObject.SetActive(true);
        if (buttonLiteStart is not null)
            tutorialObject.Transform.Position = buttonLiteStart.Transform.Position;
        // Provisional, as it ignores the lock; RefreshUI decides again at the end of the frame.
        tutorialObject.SetActive(!progress.gameData.isFirstLevelStart);
        if (progress.HasReachNewLevel())
        {
            UIControllerPopup.Instance.OpenPopup(PopupType.LevelUp, false);
            ManagerAudio.Instance.PlaySound(SoundType.awarded2);
        }
        uiControllerShipSkin.ShowShipSkin(progress.GetSelectedShipID());
        uiControllerShipSkin.Transform.Position = defaultShipPosition;
    }

    private void SpawnChapters()
    {
        // Cards follow the list's order, and panel i stands for id i + 1, so the list must run by
        // chapter id from 1 without gaps.
        foreach (var chapter in chapterList.data)
            uiButtonContent.Instantiate(contentTransform.SceneObject).Initialize(chapter);
    }

    private IEnumerator<Wait> IEGoToPanel()
    {
        yield return Wait.EndOfFrame;
        CenterOn(ManagerData.Instance.gameData.currentChapter);
        // Called directly, so the page is right even if the jump raises no centred event.
        RefreshUI();
    }

    private IEnumerator<Wait> IEAnimate()
    {
        popupPanel.SceneObject.SetActive(false);
        yield return Wait.RealSeconds(LaunchWait);
        // The target is measured from the resting place, not the present one. Like the wait before
        // it, the tween ignores the time scale, so MENU_START comes about 2 real seconds after the
        // press (0.5 + 1.5).
        uiControllerShipSkin.Transform.TweenY(defaultShipPosition.Y + LaunchRise, LaunchDuration).Eased(Ease.InQuart).Unscaled()
            .OnComplete(() => Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, ButtonClickType.MENU_START));
    }
}
