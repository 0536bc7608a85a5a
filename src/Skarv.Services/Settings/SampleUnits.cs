namespace Skarv.Services.Settings;

/// <summary>The ad unit ids that hold until the settings name others.</summary>
internal static class SampleUnits
{
    public const string Banner = "sample/banner";
    public const string Interstitial = "sample/interstitial";
    public const string Rewarded = "sample/rewarded";
    public const string AppOpen = "sample/app-open";
    public const string Native = "sample/native";
}
