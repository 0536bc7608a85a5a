namespace Skarv.Services.Ads.Inactive;

/// <summary>The slot for ads shown to an idle player, a format that the game does not use.</summary>
public sealed class IdleAdsManager : Component;
