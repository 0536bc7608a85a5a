using System.Net.NetworkInformation;

namespace Skarv.Desktop.Platform;

/// <summary>The system's report on the network. Asking lists every interface, so the answer is kept until it changes.</summary>
internal static class NetworkStatus
{
    private static volatile bool _isReachable = true;

    static NetworkStatus()
    {
        try
        {
            _isReachable = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += (_, change) => _isReachable = change.IsAvailable;
        }
        catch (Exception exception) when (exception is NetworkInformationException or IOException or UnauthorizedAccessException)
        {
            // A sandbox may refuse either call; what is known so far stands.
        }
    }

    public static bool IsReachable => _isReachable;
}
