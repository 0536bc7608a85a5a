using System.Globalization;
using Skarv.Services.Assistants;
using Skarv.Services.Sdk;
using Skarv.Services.Settings;
using Wendel.Assistants.Helper;
using static Skarv.Services.Analytics.AnalyticID;
using Values = System.Collections.Generic.IReadOnlyDictionary<string, object>;

namespace Skarv.Services.Analytics;

/// <summary>
/// The one door for analytics. The game's events go to the main list; the limited list hears of ad impressions. Events
/// sent before its first frame reach nobody. After that the lists are only read, so any thread may send.
/// </summary>
public sealed class TrackingManager : SingletonComponent<TrackingManager>
{
    private const float AdsTypeSeconds = 2;

    private string afDevKey = "";
    private string afAppID = "";
    private WendelSettings? _wendelSettings;

    public string currentScreen { get; private set; } = "spl";

    public List<IAnalytic> Analytics { get; } = [];

    public List<IAnalytic> LimitedAnalytics { get; } = [];

    public bool IsInited { get; private set; }

    /// <summary>The kind of ad announced through <see cref="ShowAdsEvent"/> in the last two seconds.</summary>
    public AdsType adsType { get; private set; }

    /// <summary>Sends the name, without its spaces, to the main list.</summary>
    public void TrackEvent(string name) => Analytics.ForEach(backEnd => backEnd.TrackEvent(Unspaced(name)));

    /// <inheritdoc cref="TrackEvent(string)"/>
    public void TrackEvent(string name, params Parameter[] parameters) =>
        Analytics.ForEach(backEnd => backEnd.TrackEvent(Unspaced(name), parameters));

    /// <summary>Sends the name as it stands to the main list.</summary>
    public void TrackEvent(string name, Values values) => Analytics.ForEach(backEnd => backEnd.TrackEvent(name, values));

    public void TrackLimitedEvent(string name) => LimitedAnalytics.ForEach(backEnd => backEnd.TrackEvent(Unspaced(name)));

    public void TrackLimitedEvent(string name, Values values) =>
        LimitedAnalytics.ForEach(backEnd => backEnd.TrackEvent(Unspaced(name), values));

    public void TrackAds(AdsType type, MonetizationState state, LocationTracking placement, Values? extra = null) =>
        Track("ads", extra, ("type", type), ("state", state), ("location", placement));

    public void TrackButtonGameScreen(ScreenID screen, ButtonID button)
    {
        currentScreen = screen.ToString();
        Track("game_screen", null, ("screen", screen), ("button", button));
    }

    /// <param name="revenue">In dollars.</param>
    public void TrackAfRevenue(
        string network, MediationNetwork mediation, double revenue, IReadOnlyDictionary<string, string> parameters) =>
        Sdks.Attribution.LogAdRevenue(new AdRevenue(network, mediation, revenue, "USD", parameters));

    public void TrackGamePlay(GamePlayEvent gameEvent, int level, GameModeName mode = default, Values? extra = null) =>
        Track(mode == GameModeName.none ? $"{gameEvent}" : $"{gameEvent}_{mode}", extra, ("level", Text(level)));

    public void TrackGameEconomy(
        string currency, int value, GameEconomyState state, LocationTracking placement, Values? extra = null) =>
        Track("game_economy", extra, ("currency", currency), ("value", Text(value)), ("state", state), ("location", placement));

    public void TrackGameSkin(string type, int id, GameItemState state, LocationTracking placement, Values? extra = null) =>
        Track("game_skin", extra, ("type", type), ("id", Text(id)), ("state", state), ("location", placement));

    public void TrackGameSkill(string type, GameItemState state, LocationTracking placement, Values? extra = null) =>
        Track("game_skill", extra, ("type", type), ("state", state), ("location", placement));

    public void TrackUserBehavior(UseBehaviourState state, LocationTracking placement, Values? extra = null) =>
        Track("user_behaviour", extra, ("state", state), ("location", placement));

    public void TrackLevelFirstPlay(int value, GameModeName mode = default) => TrackLevel("lv_start", "Lv_Start_", value, mode);

    public void TrackLevelFirstVictory(int value, GameModeName mode = default) => TrackLevel("lv_com", "Lv_Com_", value, mode);

    public void TrackLevelFirstLose(int value, GameModeName mode = default) => TrackLevel("lv_lose", "Lv_Lose_", value, mode);

    public void TrackLevelFirstSkip(int value, GameModeName mode = default) => TrackLevel("lv_skip", "Lv_Skip_", value, mode);

    public void TrackLevelFirstReplay(int value, GameModeName mode = default) =>
        TrackLevel("lv_replay", "Lv_Replay_", value, mode);

    public void ShowAdsEvent(AdsType type)
    {
        adsType = type;
        After(Wait.RealSeconds(AdsTypeSeconds), () => adsType = AdsType.none);
    }

    /// <summary>The counterpart of <see cref="ShowAdsEvent"/>, whose mark wears off by itself.</summary>
    public void CloseAdsEvent()
    {
    }

    /// <summary>Puts the attribution service's own component on this object unless it is there already.</summary>
    public void ADDTracking()
    {
        if (GetComponent<AttributionAgent>() is null)
            SceneObject.AddComponent(new AttributionAgent());
    }

    /// <summary>No second attribution provider is connected: gives the name as it would be sent, and sends nothing.</summary>
    public static string TrackSecondProviderEvent(string name) => Unspaced(name);

    /// <summary>As <see cref="TrackSecondProviderEvent"/>, for a third provider.</summary>
    public static string TrackThirdProviderEvent(string name) => Unspaced(name);

    protected override void OnStart()
    {
        _wendelSettings = API.Instance!.GetWendelSettings();
        (afDevKey, afAppID) = (_wendelSettings.afDevKey, _wendelSettings.afAppID);

        Analytics.Clear();
        Join(Analytics, new FirebaseAnalytics());
        if (afDevKey.Length == 0)
            Log.Error("AF Key is empty ! Can't Publish this version ");
        Join(LimitedAnalytics, new AFAnalytics(), afDevKey, afAppID);
        IsInited = true;
    }

    private static void Join(List<IAnalytic> list, IAnalytic backEnd, params string[] args)
    {
        list.Add(backEnd);
        backEnd.Init(args);
    }

    private static string Unspaced(string name) => name.Replace(" ", "");

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Track(string name, Values? extra, params (string Key, object Value)[] own)
    {
        var values = own.ToDictionary();
        if (extra is not null)
            Utility.AddRange(values, extra);
        TrackEvent(name, values);
    }

    private void TrackLevel(string limitedName, string mainPrefix, int value, GameModeName mode)
    {
        var hasMode = mode != GameModeName.none;
        TrackLimitedEvent(hasMode ? $"{limitedName}_{mode}" : limitedName);
        TrackEvent(hasMode ? $"{mainPrefix}{mode}_{Text(value)}" : mainPrefix + Text(value));
    }
}
