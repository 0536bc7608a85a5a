namespace Skarv.Services.Ads.Inactive;

/// <inheritdoc cref="SpareAdsManager"/>
public sealed class AltAdsManager : AdsManager;
