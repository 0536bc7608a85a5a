/*
 * Changes the gem and gold balances, which live in ManagerData's record, so ManagerData must exist
 * first and no balance is kept here. Gains go through Add and payments through Use; each writes
 * the balance, runs the caller's action and then has Announce tell the currency's observers and
 * the analytics. No change is saved from here.
 */
using Skarv.Game.Foundations;

namespace Skarv.Game.Data;

/// <summary>The wallet. The caller's action runs after the change and before the counters and analytics hear of it.</summary>
public sealed class ManagerCurrency : Singleton<ManagerCurrency>
{
    public int currentGem
    {
        get => BalanceOf(PackType.Gem);
        set => BalanceOf(PackType.Gem) = value;
    }

    public int currentGold
    {
        get => BalanceOf(PackType.Gold);
        set => BalanceOf(PackType.Gold) = value;
    }

    /// <summary>
    /// The reference points into the record of the moment. Use it at once: loading replaces the
    /// record, and a kept reference would go on changing the old one.
    /// </summary>
    public static ref int BalanceOf(PackType currency) =>
        ref currency == PackType.Gem
            ? ref ManagerData.Instance.gameData.currentGem
            : ref ManagerData.Instance.gameData.currentGold;

    public static string TopicOf(PackType currency) => currency switch
    {
        PackType.Gem => StringCollection.EVENT_GEM_CHANGE,
        PackType.Gold => StringCollection.EVENT_GOLD_CHANGE,
        _ => throw new ArgumentOutOfRangeException(nameof(currency)),
    };

    public void TryAddGold(int value, Action? onSuccessAction = null) => Add(PackType.Gold, value, onSuccessAction);

    public void TryAddGem(int value, Action? onSuccessAction = null) => Add(PackType.Gem, value, onSuccessAction);

    public void TryUseGold(int value, Action<bool>? onCompleteAction = null) => Use(PackType.Gold, value, onCompleteAction);

    public void TryUseGem(int value, Action<bool>? onCompleteAction = null) => Use(PackType.Gem, value, onCompleteAction);

    private static void Add(PackType currency, int value, Action? action)
    {
        // A sum past the largest balance stops there instead of wrapping round to a debt.
        BalanceOf(currency) = int.CreateSaturating((long)BalanceOf(currency) + value);
        action?.Invoke();
        Announce("Gain", currency, value);
    }

    private static void Use(PackType currency, int value, Action<bool>? action)
    {
        // A price equal to the balance is accepted. A refusal changes nothing and announces
        // nothing; the false passed to the action is its only sign.
        if (BalanceOf(currency) < value)
        {
            action?.Invoke(false);
            return;
        }
        BalanceOf(currency) -= value;
        action?.Invoke(true);
        Announce("Spend", currency, value);
    }

    private static void Announce(string change, PackType currency, int value)
    {
        Observer.Instance.Notify(TopicOf(currency));
        Tracking.Send(
            TrackingEvents.moneyChange, new("action", change), new("currency", currency.ToString()), new("quantity", value));
    }
}
