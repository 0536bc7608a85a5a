using Skarv.Services.Assistants;
using Skarv.Services.Settings;

namespace Skarv.Services.Ads.Inactive;

/// <summary>The state kept for native ads. None is ever loaded.</summary>
public sealed class NativeAdsAdmod : SingletonComponent<NativeAdsAdmod>
{
    public bool nativeLoaded;
    public string admobNativeID = SampleUnits.Native;
    public WendelSettings? _wendelSettings;
}
