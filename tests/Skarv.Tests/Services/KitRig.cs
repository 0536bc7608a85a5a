using System.Text.Json;
using Skarv.Content;
using Skarv.Content.Scenes;
using Skarv.Content.Templates.Kit;
using Skarv.Services;
using Skarv.Services.Local;
using Skarv.Tests.Support;

namespace Skarv.Tests.Services;

/// <summary>The shipped services kit on its own, with the test screen as its second scene.</summary>
/// <param name="consent">The answer on record, if any.</param>
/// <param name="prepare">Runs before the boot.</param>
/// <param name="replaceSdks">Runs after the local services are in place and before the kit is created.</param>
public sealed class KitRig(bool? consent = true, Action<HeadlessHost>? prepare = null, Action? replaceSdks = null) : Rig(
    () => new GameDefinition
    {
        Sprites = Art.Library,
        Resources = new Resources().AddKit(),
        Scenes = [new("Kit", () => Roots(replaceSdks)), new(ApiTestScene.Name, ApiTestScene.Build)],
    },
    host =>
    {
        if (consent is { } answer)
            LocalConsent.Remember(host.DataFolder, answer);
        prepare?.Invoke(host);
    })
{
    public API Api => API.Instance!;

    public static Action<HeadlessHost> WithFile(string name, string text) =>
        host => DataFile.Write(Path.Combine(host.DataFolder, LocalServices.Folder, name), text);

    /// <summary>Steps until the kit's start-up is over.</summary>
    public KitRig Started()
    {
        Step(10);
        return this;
    }

    /// <summary>Asks for a rewarded ad; the list collects every answer that the request gets.</summary>
    public List<bool> AskForReward()
    {
        List<bool> answers = [];
        Api.ShowReward(answers.Add);
        return answers;
    }

    public List<JsonElement> Lines(string file)
    {
        Host.Workers.Drain();
        var path = PathOf($"{LocalServices.Folder}/{file}");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonElement.Parse(line))] : [];
    }

    public List<string?> Names(string file) => [.. Lines(file).Select(line => line.GetProperty("name").GetString())];

    /// <summary>The states of the "ads" events of one kind of ad.</summary>
    public List<string?> AdStates(string type) =>
    [
        .. Lines("analytics.jsonl").Select(line => line.GetProperty("parameters"))
            .Where(values => values.TryGetProperty("type", out var kind) && kind.GetString() == type)
            .Select(values => values.GetProperty("state").GetString()),
    ];

    private static List<SceneObject> Roots(Action? replaceSdks)
    {
        List<SceneObject> roots = [.. ServicesKit.Build()];
        roots.Insert(1, new SceneObject("Replacer").With(new Replacer(replaceSdks)));
        return roots;
    }

    private sealed class Replacer(Action? replace) : Component
    {
        protected override void OnCreate() => replace?.Invoke();
    }
}
