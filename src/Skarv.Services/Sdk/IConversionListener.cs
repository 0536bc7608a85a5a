namespace Skarv.Services.Sdk;

/// <summary>Hears what the attribution service finds out about where an install or an opening came from.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
