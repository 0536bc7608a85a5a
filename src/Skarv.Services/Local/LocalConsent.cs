/*
 * Answers consent questions from a record on disk, and shows the form when there is none. Update
 * must come first, because it loads the record that ShowFormIfRequired and the two properties go
 * by. The form's answer is kept in memory and written to disk for later runs.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>Asks everyone, wherever they are, until consent.json holds an answer.</summary>
public sealed class LocalConsent(string dataFolder, ConsentForm form) : IConsentSdk
{
    /// <summary>
    /// Null means no answer yet; CanRequestAds and IsRefused are then both false.
    /// </summary>
    private bool? accepted;

    public bool CanRequestAds => accepted == true;

    public bool IsRefused => accepted == false;

    /// <summary>Puts an answer on record in a data folder, so that the form is not shown there.</summary>
    public static void Remember(string dataFolder, bool accepted) => DataFile.Write(
        PathIn(dataFolder), JsonSerializer.Serialize(new ConsentRecord(accepted), ConsentJson.Default.ConsentRecord));

    /// <summary>
    /// The request is not consulted, and completion never carries an error.
    /// </summary>
    public void Update(ConsentRequest request, Action<SdkError?> completed)
    {
        accepted = Recall();
        completed(null);
    }

    public void ShowFormIfRequired(Action<SdkError?> completed)
    {
        if (accepted is not null)
        {
            completed(null);
            return;
        }

        form.Ask(answer =>
        {
            // Set before completed runs, since a caller such as UMPManager reads CanRequestAds in
            // that callback.
            accepted = answer;
            Remember(dataFolder, answer);
            completed(null);
        });
    }

    private static string PathIn(string dataFolder) => Path.Combine(dataFolder, LocalServices.Folder, "consent.json");

    /// <summary>A record that cannot be read is no answer.</summary>
    private bool? Recall()
    {
        try
        {
            return DataFile.Read(PathIn(dataFolder), out var text) == ReadOutcome.Read
                ? JsonSerializer.Deserialize(text, ConsentJson.Default.ConsentRecord)?.Accepted
                : null;
        }
        catch (JsonException)
        {
            // A damaged record counts as unanswered, so the form is shown again.
            return null;
        }
    }
}

/// <summary>
/// Nullable, so that a record without the property reads as no answer, not as a refusal.
/// </summary>
internal sealed record ConsentRecord(bool? Accepted);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ConsentRecord))]
internal sealed partial class ConsentJson : JsonSerializerContext;
