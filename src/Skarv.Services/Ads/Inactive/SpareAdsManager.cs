namespace Skarv.Services.Ads.Inactive;

/// <summary>A network that is not connected: it is never ready and never answers.</summary>
public sealed class SpareAdsManager : AdsManager;
