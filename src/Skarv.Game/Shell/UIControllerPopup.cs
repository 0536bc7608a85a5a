using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

/// <param name="popupPanel">The object that carries the <see cref="UIPopup"/>.</param>
public sealed record Popup(PopupType popupType, SceneObject? popupPanel);

/// <summary>The popup registry. A popup is open exactly while its object is switched on.</summary>
public sealed class UIControllerPopup : Singleton<UIControllerPopup>
{
    public List<Popup>? PopupList;

    /// <summary>Does nothing for a popup that is open, but one that is on its way out is opened afresh.</summary>
    /// <param name="singleMode">Hides every other popup at once.</param>
    public void OpenPopup(PopupType popupType, bool singleMode)
    {
        var panel = PanelOf(popupType);
        if (panel?.GetComponent<UIPopup>() is { IsClosing: true })
            panel.SetActive(false);
        if (IsPopupActive(popupType))
            return;

        if (singleMode)
            PopupList?.ForEach(row => row.popupPanel?.SetActive(row.popupType == popupType));
        else
            panel?.SetActive(true);
    }

    /// <summary>At once, without closing animations.</summary>
    public void CloseAllPopups() => PopupList?.ForEach(row => row.popupPanel?.SetActive(false));

    public bool IsPopupActive(PopupType popupType) => PanelOf(popupType) is { ActiveSelf: true };

    /// <summary>Open, and not on its way out.</summary>
    public bool AwaitsAnswer(PopupType popupType) =>
        PanelOf(popupType)?.GetComponent<UIPopup>() is { IsActiveAndEnabled: true, IsClosing: false };

    private SceneObject? PanelOf(PopupType popupType) => PopupList?.Find(row => row.popupType == popupType)?.popupPanel;
}
