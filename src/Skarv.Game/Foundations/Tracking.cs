/*
 * Builds event names from enum members and passes them to the analytics manager. Every public
 * method ends in the private Send, which drops the event silently when there is no TrackingManager
 * instance.
 */
using Skarv.Game.Data;
using Skarv.Services.Analytics;
using Skarv.Services.Sdk;

namespace Skarv.Game.Foundations;

/// <summary>Hands the game's events to the kit's analytics.</summary>
public static class Tracking
{
    public static void Send(TrackingEvents name, params Parameter[] parameters) => Send(name.ToString(), parameters);

    /// <summary>
    /// The suffix is formatted invariantly, so startLevel_ with 3 gives startLevel_3 whatever the
    /// device's culture.
    /// </summary>
    public static void SendJoined(TrackingEvents name, object suffix, params Parameter[] parameters) =>
        Send(FormattableString.Invariant($"{name}{suffix}"), parameters);

    /// <summary>Joins the name with the record's current stage.</summary>
    public static void SendWithStage(TrackingEvents name, params Parameter[] parameters) =>
        SendJoined(name, ManagerData.Instance.gameData.currentStage, parameters);

    private static void Send(string name, Parameter[] parameters)
    {
        if (parameters.Length == 0)
            TrackingManager.Instance?.TrackEvent(name);
        else
            TrackingManager.Instance?.TrackEvent(name, parameters);
    }
}
