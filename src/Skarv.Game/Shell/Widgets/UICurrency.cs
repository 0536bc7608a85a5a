using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell.Widgets;

/// <summary>A label that counts to the wallet's gold or gems whenever it is shown or they change.</summary>
public sealed class UICurrency : Component
{
    private const float CountDuration = 0.5f;

    public required PackType currencyType;
    public required Label currencyText;

    private int currencyCache;
    private Tween? _count;

    protected override void OnCreate() => Observer.Instance.AddObserver(ManagerCurrency.TopicOf(currencyType), Count);

    protected override void OnEnable() => Count(null);

    private void Count(object? data)
    {
        // A new count takes over from where the last one stands. Left to run beside it, the two would write over each other,
        // and a label whose last count had stopped changing could keep the older balance.
        _count?.Kill();
        _count = Tween.Integer(this, currencyCache, ManagerCurrency.BalanceOf(currencyType), CountDuration, Show).Unscaled();
    }

    private void Show(int value) => currencyText.SetNumber(currencyCache = value);
}
