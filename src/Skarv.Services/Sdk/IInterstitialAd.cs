/*
 * Adds a Show without a callback to the full-screen contract; results arrive through Subscribe.
 */
namespace Skarv.Services.Sdk;

public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
