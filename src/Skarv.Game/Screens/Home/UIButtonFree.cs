/*
 * Pays gems or gold once a watched ad reports back, within a daily limit for each type. OnCreate
 * finds the row and loads the count; OnEnable and OnUpdate compare the loaded date with the clock
 * and reload when the day differs. A click hands Claim to the ad, and Claim pays, lowers the count
 * and saves. The date key is shared while the counts are kept by type, so a refill writes the
 * count of every type in the list.
 */
using System.Globalization;
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>Gives gems or gold for watching an ad, a few times each calendar day.</summary>
public sealed class UIButtonFree : Component
{
    /// <summary>When any of these buttons was last claimed or refilled.</summary>
    private const string LastClaimDateKey = "LastClaimDate";
    private const int NeverStored = -1;

    public required FreeList freeList;
    public required PackType freeItemType;

    /// <summary>The claims left, or the time until they come back.</summary>
    public Label? tmpPrice;
    public Label? tmpValue;
    public ButtonLite? holderSprite;

    private int claimCount;
    private FreeItem? data;
    private DateTime lastClaimDate;
    private Routine _countdown;

    private string ClaimCountKey => CountKeyOf(freeItemType);

    private int Limit => data?.freeItemLimit ?? 0;

    /// <summary>
    /// DateTime.MinValue, left by a missing or unreadable stamp, also counts as another day.
    /// </summary>
    private bool IsNewDay => lastClaimDate.Date != Clock.LocalNow.Date;

    public static TimeSpan CalculateTimeUntilMidnight()
    {
        // One reading serves both sides of the subtraction, so the result stays above zero: at
        // 23:59:30 it is 30 seconds.
        var now = Clock.LocalNow;
        return now.Date.AddDays(1) - now;
    }

    public static TimeSpan CalculateTimeUntilReset() => CalculateTimeUntilMidnight();

    /// <summary>Reads the claims left, and refills them if they are another day's.</summary>
    public void LoadClaimData()
    {
        var stored = Preferences.GetString(LastClaimDateKey);
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out lastClaimDate))
            lastClaimDate = DateTime.MinValue;

        // The date is shared, so the first button to see a new day refills the others too.
        if (IsNewDay)
            freeList.data.ForEach(row => Preferences.SetInt(CountKeyOf(row.freeItemType), row.freeItemLimit));
        claimCount = Preferences.GetInt(ClaimCountKey, NeverStored);
        // The refill above leaves lastClaimDate alone, so IsNewDay still holds here. SetClaimsLeft
        // then stamps today; without that, OnUpdate would reload on each frame. NeverStored covers
        // a type that has no count yet on a day already stamped.
        if (IsNewDay || claimCount == NeverStored)
            SetClaimsLeft(Limit);
    }

    public void SaveClaimData()
    {
        Preferences.SetInt(ClaimCountKey, claimCount);
        Preferences.SetString(LastClaimDateKey, lastClaimDate.ToString("s", CultureInfo.InvariantCulture));
        Preferences.Flush();
    }

    public void UpdateButtonState()
    {
        // A countdown still running would go on writing to the same label.
        _countdown.Stop();
        if (claimCount > 0)
            tmpPrice?.SetFormat("FREE\n{0}/{1}", claimCount, Limit);
        else
            _countdown = StartRoutine(UpdateCountdown());
        holderSprite?.SetSprite(claimCount > 0);
    }

    public void OnButtonClick()
    {
        // The count drops only in Claim, so asking for an ad costs nothing by itself. The press is
        // tracked even with no claims left.
        if (claimCount > 0)
            ManagerAds.Instance.ShowReward(Claim);
        Tracking.SendJoined(TrackingEvents.shop_press_, $"Free_{freeItemType}");
    }

    protected override void OnCreate()
    {
        data = freeList.data.Find(row => row.freeItemType == freeItemType);
        if (data is not null)
            tmpValue?.SetNumber(data.freeItemValue);
        // Needs data first, because Limit is 0 without it.
        LoadClaimData();
        GetComponent<ButtonLite>()!.AddListener(OnButtonClick);
    }

    protected override void OnEnable()
    {
        RefillOnNewDay();
        UpdateButtonState();
    }

    protected override void OnUpdate() => RefillOnNewDay();

    /// <summary>
    /// The key holds the enum member's name, as in ClaimCount_Gold, so renaming a member would lose
    /// its stored count.
    /// </summary>
    private static string CountKeyOf(PackType type) => string.Format(CultureInfo.InvariantCulture, "ClaimCount_{0}", type);

    private void RefillOnNewDay()
    {
        if (!IsNewDay)
            return;
        LoadClaimData();
        Log.Info("claimCount + " + claimCount);
        UpdateButtonState();
    }

    private void Claim()
    {
        // Midnight may have passed during the ad.
        RefillOnNewDay();
        if (data is null || claimCount <= 0)
            return;

        var (effects, header, wallet) = (UIControllerCurrency.Instance, UIControllerMain.Instance, ManagerCurrency.Instance);
        var (from, amount) = (Transform.Position, data.freeItemValue);
        if (freeItemType == PackType.Gold)
            effects.ShowGoldEffect(from, header.uiGold.Position, UIPopupShop.FlyingIcons, () => wallet.TryAddGold(amount));
        else
            effects.ShowGemEffect(from, header.uiGem.Position, UIPopupShop.FlyingIcons, () => wallet.TryAddGem(amount));
        // The claim is counted now, while the currency is added by the callback given to the
        // effect.
        SetClaimsLeft(claimCount - 1);
        UpdateButtonState();
    }

    private void SetClaimsLeft(int count)
    {
        (claimCount, lastClaimDate) = (count, Clock.LocalNow);
        SaveClaimData();
    }

    /// <summary>
    /// Rewrites the label once a second, showing 02:30:00 at 21:30. It ends when the count rises,
    /// or when UpdateButtonState stops it.
    /// </summary>
    private IEnumerator<Wait> UpdateCountdown()
    {
        while (claimCount <= 0)
        {
            tmpPrice?.SetFormat("FREE IN\n{0:hh\\:mm\\:ss}", CalculateTimeUntilReset());
            yield return Wait.Seconds(1);
        }
    }
}
