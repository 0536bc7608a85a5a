using Skarv.Game.Foundations;
using Skarv.Services;
using Skarv.Services.Ads;

namespace Skarv.Game.Shell;

/// <summary>The only door between the game and the services kit's ads. No request ever fails towards its caller.</summary>
public sealed class ManagerAds : Singleton<ManagerAds>
{
    /// <summary>Grants rewards at once and shows no interstitials; the banner is not affected.</summary>
    public bool isTesting;

    /// <inheritdoc cref="AdsManager.IsRewardOnItsWay"/>
    public static bool IsRewardOnItsWay => API.Instance is { IsRewardOnItsWay: true };

    /// <param name="onComplete">Runs once, and only if the reward was earned.</param>
    public void ShowReward(Action? onComplete)
    {
        if (isTesting)
        {
            onComplete?.Invoke();
            return;
        }

        API.Instance?.ShowReward(earned =>
        {
            if (earned)
                onComplete?.Invoke();
        });
    }

    /// <summary>Returns at once, whether or not an ad is shown.</summary>
    public void ShowInterstial()
    {
        if (!isTesting)
            API.Instance?.ShowInterstial();
    }

    public void ShowBanner() => API.Instance?.ShowBanner(BannerPosition.Bottom);

    public void HideBanner() => API.Instance?.HideBanner();
}
