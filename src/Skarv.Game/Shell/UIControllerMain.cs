/*
 * Links the home tabs to their pages and moves the bars around them. A tab press goes to
 * UIButtonMain, which redraws the tabs and runs the action assigned in OnCreate; that action opens
 * the page through OpenPage. Enabling the panel opens the menu, may add a hint or rating prompt,
 * and slides the bars in. The menu's start click, heard through the observer, slides them out.
 * Both slides are reckoned from the resting positions stored in OnCreate.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Shell;

/// <summary>The home screen's header and tab bar. They slide in when home is shown and away when a run is started.</summary>
public sealed class UIControllerMain : Singleton<UIControllerMain>
{
    private const float SlideDistance = 600;
    private const float SlideDuration = 0.5f;

    public required Transform transformTopPanel;
    public required Transform transformBotPanel;
    public ButtonLite? buttonSettings;
    public ButtonLite? buttonGemPlus;
    public ButtonLite? buttonGoldPlus;

    /// <summary>Where flying gems land.</summary>
    public required Transform uiGem;

    /// <summary>Where flying gold lands.</summary>
    public required Transform uiGold;
    public UIButtonMain? buttonShop;
    public UIButtonMain? buttonPlay;
    public UIButtonMain? buttonShip;

    /// <summary>The hand that leads a new player to the first upgrade, and the place it points at.</summary>
    public required SceneObject tutorialObject;
    public required Transform target;

    /// <summary>Holds both bars. It lets presses pass once a run is started, since a tab would cut the launch short.</summary>
    public required CanvasGroup bars;

    /// <summary>
    /// The resting places of the bars, read before any slide. Read while a bar was out, they would
    /// shift the later slides.
    /// </summary>
    private Vector2 defaultTopPosition;
    private Vector2 defaultBotPosition;

    public void ClickShop() => buttonShop?.OnButtonClick();

    public void ClickPlay() => buttonPlay?.OnButtonClick();

    public void ClickShip() => buttonShip?.OnButtonClick();

    public void OnButtonShopClick() => OpenPage(PopupType.Shop, TrackingEvents.press_Shop);

    public void OnButtonPlayClick() => OpenPage(PopupType.Menu, TrackingEvents.press_Play);

    public void OnButtonShipClick() => OpenPage(PopupType.Ship, TrackingEvents.press_Ship);

    public void OnSettingsButtonClick()
    {
        tutorialObject.SetActive(false);
        UIControllerPopup.Instance.OpenPopup(PopupType.Settings, false);
        Tracking.Send(TrackingEvents.press_Settings);
    }

    public void OnGoldPlusClick()
    {
        // Goes through the tab, so that Shop is also drawn as selected. Its press_Shop event is
        // therefore sent as well as press_Coin.
        ClickShop();
        Tracking.Send(TrackingEvents.press_Coin);
    }

    public void OnGemPlusClick()
    {
        ClickShop();
        Tracking.Send(TrackingEvents.press_Gem);
    }

    public void OnPopupButtonClick(object? data)
    {
        // Other popup buttons report on the same topic, and only the menu's start click concerns
        // the bars.
        if (data is not ButtonClickType.MENU_CLICK_START)
            return;
        bars.BlocksRaycasts = false;
        SlideBars(SlideDistance, Ease.InBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (defaultTopPosition, defaultBotPosition) = (transformTopPanel.Position, transformBotPanel.Position);
        buttonSettings?.AddListener(OnSettingsButtonClick);
        buttonGoldPlus?.AddListener(OnGoldPlusClick);
        buttonGemPlus?.AddListener(OnGemPlusClick);
        // The tab runs this when it hears its own press, so a press made in code through ClickShop
        // has the same effect as a tap.
        buttonShop?.onButtonClickAction = OnButtonShopClick;
        buttonPlay?.onButtonClickAction = OnButtonPlayClick;
        buttonShip?.onButtonClickAction = OnButtonShipClick;
        Observer.Instance.AddObserver(StringCollection.EVENT_POPUP_BUTTON_CLICK, OnPopupButtonClick);
        tutorialObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Undoes what the last start click did; otherwise the tabs would not react after a return
        // to home.
        bars.BlocksRaycasts = true;
        if (buttonPlay is not null)
        {
            // Marks the tab without a press, so returning home plays no page sound and sends no
            // press event.
            buttonPlay.SetButtonImage(true);
            UIControllerPopup.Instance.OpenPopup(PopupType.Menu, false);
        }
        ShowHintOrRatingPrompt(ManagerData.Instance.gameData);

        // Puts the top bar above and the bottom bar below its resting place, so that the slide
        // starts from outside however the last one ended.
        transformTopPanel.Position = defaultTopPosition + Vector2.UnitY * SlideDistance;
        transformBotPanel.Position = defaultBotPosition - Vector2.UnitY * SlideDistance;
        After(Wait.EndOfFrame, () => SlideBars(0, Ease.OutBack));
    }

    private void ShowHintOrRatingPrompt(GameData record)
    {
        // UIControllerGameplay sets this flag when the run's panel is shown, so a player who has
        // not started a run yet sees neither.
        if (!record.isFirstLevelStart)
            return;
        // The hint takes precedence: a rating is asked for only once the upgrade tutorial is
        // complete, so one call never shows both.
        if (!record.isTutorialUpgradeComplete)
        {
            tutorialObject.Transform.Position = target.Position;
            tutorialObject.SetActive(true);
        }
        else if (!record.isRated)
        {
            UIControllerPopup.Instance.OpenPopup(PopupType.RateUs, false);
        }
    }

    private void OpenPage(PopupType page, TrackingEvents press)
    {
        tutorialObject.SetActive(false);
        ManagerAudio.Instance.PlaySound(SoundType.uiHome);
        UIControllerPopup.Instance.OpenPopup(page, true);
        Tracking.Send(press);
    }

    /// <summary>
    /// The distance is measured outwards from rest: 0 brings both bars home, while 600 moves the
    /// top one to its Y plus 600 and the bottom one to its Y minus 600.
    /// </summary>
    private void SlideBars(float distanceOut, Ease ease)
    {
        transformTopPanel.TweenY(defaultTopPosition.Y + distanceOut, SlideDuration).Eased(ease).Unscaled();
        transformBotPanel.TweenY(defaultBotPosition.Y - distanceOut, SlideDuration).Eased(ease).Unscaled();
    }
}
