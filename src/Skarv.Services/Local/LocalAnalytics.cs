/*
 * Turns analytics calls into lines of a JsonLinesFile. LogEvent writes nothing until collection is
 * enabled, while user properties are stored regardless and go out with later events.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>Keeps each event as a line: its "name", its "parameters" and the "user" properties set so far.</summary>
public sealed class LocalAnalytics(JsonLinesFile file) : IAnalyticsService
{
    /// <summary>
    /// Concurrent, so a property may be set while another thread's event is listing them.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> userProperties = new();
    private volatile bool collecting;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters)
    {
        if (!collecting)
            return;

        // Append runs this callback before it returns, so the line holds the parameters and user
        // properties as they are now; only the disk write is left to the workers.
        file.Append(json =>
        {
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteTexts("user", userProperties);
        });
    }

    private static void Write(Utf8JsonWriter json, Parameter parameter)
    {
        // JSON has no NaN or infinity and WriteNumber throws on them, so they fall through to
        // text, as do values of other types.
        if (parameter.Value is long whole)
            json.WriteNumber(parameter.Name, whole);
        else if (parameter.Value is double real && double.IsFinite(real))
            json.WriteNumber(parameter.Name, real);
        else
            json.WriteString(parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture));
    }
}
