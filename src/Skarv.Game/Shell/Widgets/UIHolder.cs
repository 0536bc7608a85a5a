/*
 * Keeps two stat widgets current from one of two sources, chosen by uiHolderType. Creation
 * subscribes the matching refresh method to its topic, and each enabling runs the same method at
 * once, so the numbers do not wait for the next event. Both refresh methods ignore their argument
 * and read the values afresh.
 */
using Skarv.Game.Data;
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell.Widgets;

public enum UIHolderType { Temporary, Permanently }

/// <summary>Feeds a damage and a health widget, from the run's totals or from the selected ship's permanent stats.</summary>
public sealed class UIHolder : Component
{
    public UIDamage? uiDamage;
    public UIHealth? uiHealth;
    public required UIHolderType uiHolderType;
    public required TemporaryData temporaryData;

    /// <summary>
    /// Pairs topic and method in one place, so the subscription and the refresh on enabling cannot
    /// pick different sources.
    /// </summary>
    private (string Topic, CallBackObserver Refresh) Source => uiHolderType == UIHolderType.Temporary
        ? (StringCollection.EVENT_REFRESH_UI_HOLDER_TEM, RefreshUITemporary)
        : (StringCollection.EVENT_REFRESH_UI_HOLDER_PER, RefreshUIPermanently);

    public void RefreshUITemporary(object? data)
    {
        uiDamage?.SetText(temporaryData.currentMaxDamage);
        uiHealth?.SetText(temporaryData.currentHealth, temporaryData.currentMaxHealth);
    }

    public void RefreshUIPermanently(object? data)
    {
        uiDamage?.SetText(ManagerData.Instance.GetBasicDamage());
        uiHealth?.SetText(ManagerData.Instance.GetBasicHealth());
    }

    protected override void OnCreate() => Observer.Instance.AddObserver(Source.Topic, Source.Refresh);

    protected override void OnEnable() => Source.Refresh(null);
}
