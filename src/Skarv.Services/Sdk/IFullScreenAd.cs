namespace Skarv.Services.Sdk;

/// <summary>A loaded ad that covers the game. It can be shown once.</summary>
public interface IFullScreenAd
{
    bool CanShow { get; }

    void Subscribe(FullScreenReports reports);
}

/// <summary>Who hears what becomes of a full-screen ad. <c>Paid</c> is given millionths of a dollar.</summary>
public sealed record FullScreenReports(Action Opened, Action Closed, Action<SdkError> FailedToShow, Action<long> Paid);
