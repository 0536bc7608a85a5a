using Skarv.Services.Assistants;

namespace Skarv.Services.Notices;

/// <summary>Raises the blocking no-internet notice when the app starts, or regains focus, without a network.</summary>
public sealed class InternetChecker : SingletonComponent<InternetChecker>
{
    /// <summary>Whether the check is made at all.</summary>
    public bool _check = true;

    public required SceneObject noInternetPopup;

    public bool HasTurnOffInternet() => _check && !App.Host.IsNetworkReachable;

    protected override void OnStart() => ShowIfOffline();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ShowIfOffline();
    }

    private void ShowIfOffline()
    {
        if (HasTurnOffInternet())
            noInternetPopup.SetActive(true);
    }
}
