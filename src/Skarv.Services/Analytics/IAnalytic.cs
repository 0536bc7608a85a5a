/*
 * TrackingManager adds a back end to a list, calls its Init once with that service's own
 * arguments, then sends events through TrackEvent.
 */
using Skarv.Services.Sdk;

namespace Skarv.Services.Analytics;

/// <summary>One back end of the analytics fan-out.</summary>
public interface IAnalytic
{
    bool InitSuccess { get; set; }

    void Init(params string[] args);

    void TrackEvent(string name);

    void TrackEvent(string name, Parameter[] parameters);

    void TrackEvent(string name, IReadOnlyDictionary<string, object> values);

    void ApplicationOnPause(bool paused);
}
