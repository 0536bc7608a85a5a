/*
 * Shows toasts from a pool that grows on demand and is not trimmed. A notice, or a direct call to
 * Show, takes an inactive item or instantiates another under posSpawnToast, then activates it and
 * starts its animation. An item becomes free again when its own Disable deactivates it.
 */
using Skarv.Services.Assistants;
using Wendel.Assistants.DesignPattern;
using WendelSample.Scripts.Enum;

namespace Skarv.Services.Notices;

/// <summary>Shows a toast for each <see cref="EventID.ShowToast"/> notice, reusing the items that have finished.</summary>
public sealed class ToastMgr : SingletonComponent<ToastMgr>
{
    public required SceneObject posSpawnToast;
    public required Template<ToastDisplayItemController> toastDisplayItemPrefab;

    private readonly List<ToastDisplayItemController> listToastDisplayItem = [];

    public void Show(string[] mess)
    {
        var item = GetToastDisplayItem();
        item.SceneObject.SetActive(true);
        item.ShowToast(mess);
    }

    /// <summary>
    /// Does not reserve the item: until the caller activates it, a second call can return the same
    /// one.
    /// </summary>
    public ToastDisplayItemController GetToastDisplayItem()
    {
        if (listToastDisplayItem.Find(item => !item.SceneObject.ActiveInHierarchy) is { } free)
            return free;

        var made = toastDisplayItemPrefab.Instantiate(posSpawnToast);
        listToastDisplayItem.Add(made);
        return made;
    }

    protected override void OnEnable() => this.RegisterListener(EventID.ShowToast, ShowToastEventRegisterListener);

    protected override void OnDisable() => this.RemoveListener(EventID.ShowToast, ShowToastEventRegisterListener);

    private void ShowToastEventRegisterListener(Component sender, object[]? obj)
    {
        // A null or empty payload shows nothing. Every element must be a string, or Cast throws.
        if (obj is { Length: > 0 })
            Show([.. obj.Cast<string>()]);
    }
}
