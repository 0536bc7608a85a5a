/*
 * Shows a listed panel by its type. Single mode hides the listed panels first, so that only the
 * requested one remains.
 */
using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

public enum PanelType { Main, Gameplay }

public readonly record struct PanelUI(PanelType panelType, SceneObject panelObject);

/// <summary>Switches between the home panel and the run panel.</summary>
public sealed class ManagerUI : Singleton<ManagerUI>
{
    public List<PanelUI>? panelUIList;

    public void OpenPanel(PanelType panelType, bool isSingleMode)
    {
        if (isSingleMode)
            HideAllPanel();
        // The rows are structs, so a type without a row yields a default one with a null
        // panelObject.
        panelUIList?.Find(row => row.panelType == panelType).panelObject?.SetActive(true);
    }

    public void HideAllPanel() => panelUIList?.ForEach(row => row.panelObject.SetActive(false));
}
