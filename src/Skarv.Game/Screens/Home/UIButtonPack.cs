/*
 * Sells one gold pack for gems, at double value until a first purchase is on record. Initialize
 * supplies the pack, and presses do nothing before that. A press asks the wallet for the gems, and
 * the answer leads either to Deliver or to a notice that gems are short. The first delivery sets
 * the flag in the player's record and then notifies, so that each listening card takes down its
 * tag.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Screens.Home;

/// <summary>Sells gold for gems. The first pack that a player ever buys pays double.</summary>
public sealed class UIButtonPack : Component
{
    /// <summary>Real seconds without presses once shown: the shop may open under a finger still tapping Upgrade.</summary>
    private const float DeafDuration = 0.5f;

    public required Image _packImage;
    public required Label _packValue;
    public required Label _packPrice;

    /// <summary>Announces the double value.</summary>
    public SceneObject? tagGameobject;

    private PackItem? data;

    private static GameData Record => ManagerData.Instance.gameData;

    public void Initialize(PackItem data)
    {
        this.data = data;
        _packImage.Sprite = data.packIcon;
        _packPrice.SetFormat("{0}", data.packPrice);
        _packValue.SetNumber(data.packValue);
        RefreshTagState(null);
    }

    /// <summary>
    /// The argument only fits the observer's signature; the state comes from the record, so
    /// Initialize can pass null.
    /// </summary>
    public void RefreshTagState(object? data) => ShowDoubleTag(!Record.isPurschasedGoldFirstTime);

    public void ShowDoubleTag(bool state) => tagGameobject?.SetActive(state);

    public void OnButtonClickHandler()
    {
        // The local keeps the pack that was pressed, so the callback delivers what was charged
        // for.
        if (data is not { } pack)
            return;
        ManagerCurrency.Instance.TryUseGem((int)pack.packPrice, isPaid =>
        {
            if (isPaid)
                Deliver(pack);
            else
                Observer.Instance.Notify(StringCollection.EVENT_NOT_ENOUGH_GEM);
        });
        Tracking.SendJoined(TrackingEvents.shop_press_, $"{pack.packType}Pack{pack.packID}");
    }

    protected override void OnCreate()
    {
        GetComponent<ButtonLite>()!.AddListener(OnButtonClickHandler);
        Observer.Instance.AddObserver(StringCollection.EVENT_PURCHASED_GOLD_FIRST_TIME, RefreshTagState);
    }

    protected override void OnEnable()
    {
        var button = GetComponent<ButtonLite>()!;
        button.interactable = false;
        // Counted in real seconds, so a paused or slowed game does not lengthen it.
        After(Wait.RealSeconds(DeafDuration), () => button.interactable = true);
    }

    private void Deliver(PackItem pack)
    {
        var isFirst = !Record.isPurschasedGoldFirstTime;
        // A pack of 500 gives 1000 the first time. This is worked out before the flag changes and
        // held for the callback.
        var gold = isFirst ? pack.packValue * 2 : pack.packValue;
        UIControllerCurrency.Instance.ShowGoldEffect(
            Transform.Position, UIControllerMain.Instance.uiGold.Position, UIPopupShop.FlyingIcons,
            () => ManagerCurrency.Instance.TryAddGold(gold));
        if (isFirst)
        {
            // Must come before the notification, because RefreshTagState reads this flag.
            Record.isPurschasedGoldFirstTime = true;
            Observer.Instance.Notify(StringCollection.EVENT_PURCHASED_GOLD_FIRST_TIME);
        }
        ManagerAudio.Instance.PlaySound(SoundType.awarded);
    }
}
