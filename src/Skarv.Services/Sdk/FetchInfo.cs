namespace Skarv.Services.Sdk;

/// <summary>How the last fetch of remote configuration went.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset FetchTime = default, DateTimeOffset ThrottledUntil = default);

public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Failed,
}
