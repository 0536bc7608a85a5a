/*
 * Takes a star rating, pays gems on submit and opens the store for four or five stars. Each star
 * sends its index through the Observer, and the handler here stores it and relights the row.
 * OnStart connects the buttons and begins with five stars lit. Submitting ends in the same step as
 * closing, which marks the game as rated.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>Asks for a rating, once. Any rating is rewarded, and a good one leads to the game's page in the store.</summary>
public sealed class UIPopupRateUs : UIPopup
{
    public const int RewardGems = 200;

    /// <summary>
    /// Indexes count from 0, so 3 is the fourth star.
    /// </summary>
    private const int FourStars = 3;
    private const int FiveStars = 4;

    public required string packageName;
    public ButtonLite? buttonClose;
    public ButtonLite? buttonSubmit;

    /// <summary>The stars, from the left.</summary>
    public required List<ButtonLite> spriteList;

    private string linkApp = "";

    /// <summary>The index of the last lit star.</summary>
    private int currentStar;
    private int starCount;

    /// <summary>
    /// The payload must be a boxed int; null or another type throws at the cast.
    /// </summary>
    public void OnStarButtonClickHandler(object? data) => ClickStar(currentStar = (int)data!);

    /// <summary>Lights the stars up to an index; -1 lights none.</summary>
    public void ClickStar(int index)
    {
        // Index 2 lights stars 0 to 2, and only the lit ones animate.
        for (var i = 0; i < starCount; i++)
            spriteList[i].SetSprite(i <= index, animate: i <= index);
    }

    public void OnSubmitButtonClick()
    {
        // The link is tried only from the fourth star up. If it fails, that is logged and the
        // reward is still paid.
        if (currentStar >= FourStars && !App.Host.OpenUrl(linkApp))
            Log.Warning($"Nothing on this device opens {linkApp}");
        ManagerCurrency.Instance.TryAddGem(RewardGems);
        OnCloseButtonClick();
    }

    public void OnCloseButtonClick()
    {
        ManagerData.Instance.gameData.isRated = true;
        AutoClosePanel();
    }

    protected override void OnStart()
    {
        // Sets starCount, without which the ClickStar below would light nothing.
        InitializeObservers();
        linkApp = "market://details?id=" + packageName;
        buttonClose?.AddListener(OnCloseButtonClick);
        buttonSubmit?.AddListener(OnSubmitButtonClick);
        ClickStar(currentStar = FiveStars);
    }

    protected override void OnDestroy() =>
        Observer.TryGetInstance()?.RemoveObserver(StringCollection.EVENT_STAR_BUTTON_CLICK, OnStarButtonClickHandler);

    private void InitializeObservers()
    {
        starCount = spriteList.Count;
        // Each pass has its own index, so each listener sends the number of its own star.
        foreach (var (index, star) in spriteList.Index())
            star.AddListener(() => Observer.Instance.Notify(StringCollection.EVENT_STAR_BUTTON_CLICK, index));
        Observer.Instance.AddObserver(StringCollection.EVENT_STAR_BUTTON_CLICK, OnStarButtonClickHandler);
    }
}
