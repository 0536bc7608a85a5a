namespace Skarv.Services.Sdk;

public interface IRewardedAd : IFullScreenAd
{
    /// <param name="earned">Told when enough of the ad has been watched; this may be a little after it has closed.</param>
    void Show(Action earned);
}
