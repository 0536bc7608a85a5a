/*
 * Checks how remote configuration, the dependency check and push messages reach the kit.
 * Configuration is written as a file before the boot, since the kit reads it while starting, and
 * the results are read from static settings and the remote-config instance. The back-end tests
 * instead watch the order of callbacks, or swap in a wrapper that reports its dependencies as
 * unavailable.
 */
using Skarv.Services;
using Skarv.Services.Remote;
using Skarv.Services.Sdk;

namespace Skarv.Tests.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// The first row holds an object as a string with carriage returns inside, and a number as the
    /// string " 3", which still reads as 3. In the third, a broken ApiInfor leaves logging off but
    /// does not stop level 4 from being read. A missing key, or a root that is no object, gives
    /// false and 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "ApiInfor": "{\r\"IsEnableDebug\":\r true}", "LevelStartShowInter": " 3" }""", true, 3)]
    [InlineData("""{ "ApiInfor": { "IsEnableDebug": true } }""", true, 0)]
    [InlineData("""{ "ApiInfor": "broken", "LevelStartShowInter": 4 }""", false, 4)]
    [InlineData("[1]", false, 0)]
    public void Each_key_is_read_on_its_own_and_falls_back_to_its_default(string config, bool logs, int level)
    {
        using var kit = new KitRig(prepare: KitRig.WithFile("remote-config.json", config)).Started();

        Assert.True(API.adsConfigLoaded);
        Assert.Equal((logs, level), (Log.Enabled, API.levelStartShowInter));
        // None of the rows sets the interval, so this is its default.
        Assert.Equal("180", FirebaseRemote.Instance!.InterstitialInterval);
    }

    [Theory]
    [InlineData("true", "true")]
    [InlineData("1.50", "1.50")]
    [InlineData("\"on\"", "on")]
    [InlineData("[ 1, \"two\" ]", "[ 1, \"two\" ]")]
    public void A_value_reads_as_its_json_text_or_as_the_string_it_holds(string value, string read)
    {
        // The value goes in without added quotes, so each row decides its own JSON type; 1.50 must
        // keep its trailing zero.
        var config = $$"""{ "show_open_ads": {{value}} }""";
        using var kit = new KitRig(prepare: KitRig.WithFile("remote-config.json", config)).Started();

        Assert.Equal(read, FirebaseRemote.Instance!.show_open_ads);
    }

    [Fact]
    public void Callbacks_wait_in_order_for_the_dependency_check_and_run_at_once_after_it()
    {
        // Not started on purpose: the dependency check completes only in the first step, so the
        // first two callbacks have to queue.
        using var kit = new KitRig();
        List<int> ran = [];

        FirebaseInstance.CheckAndTryInit(() => ran.Add(1));
        FirebaseInstance.CheckAndTryInit(() => ran.Add(2));
        Assert.Empty(ran);
        kit.Step();
        FirebaseInstance.CheckAndTryInit(() => ran.Add(3));

        Assert.Equal([1, 2, 3], ran);
    }

    [Fact]
    public void Without_its_dependencies_the_back_end_takes_no_events_but_configuration_and_messages_still_come()
    {
        Unavailable backend = null!;
        // The right-hand side reads the local back end before the assignment replaces it, so the
        // wrapper can pass calls on to it.
        using var kit = new KitRig(replaceSdks: () => Sdks.Backend = backend = new Unavailable(Sdks.Backend)).Started();
        string? forwarded = null;
        kit.Api.EventOnTokenReceived = token => forwarded = token;
        List<PushMessage> messages = [];
        kit.Api.EventOnMessageReceived = messages.Add;

        backend.SendToken!("abc");
        backend.SendMessage!(new("Hello", "Your ship is ready"));

        Assert.Empty(kit.Lines("analytics.jsonl"));
        Assert.Equal((true, "abc", "abc"), (API.adsConfigLoaded, forwarded, kit.Api.FirebaseMessagingToken));
        Assert.Equal(["uninstall_token_updated"], kit.Names("attribution.jsonl"));
        Assert.Equal([new("Hello", "Your ship is ready")], messages);
    }

    /// <summary>
    /// Passes analytics, configuration and database through to the local back end, but fails the
    /// dependency check and acts as its own messaging, keeping the kit's two handlers for the test
    /// to call.
    /// </summary>
    private sealed class Unavailable(IBackendSdk local) : IBackendSdk, IMessaging
    {
        public Action<string>? SendToken { get; private set; }

        public Action<PushMessage>? SendMessage { get; private set; }

        public IAnalyticsService Analytics => local.Analytics;

        public IRemoteConfig RemoteConfig => local.RemoteConfig;

        public IDatabase Database => local.Database;

        public IMessaging Messaging => this;

        public void CheckDependencies(Action<DependencyStatus> completed) => completed(DependencyStatus.UnavailableOther);

        public void Subscribe(Action<string> tokenReceived, Action<PushMessage> messageReceived) =>
            (SendToken, SendMessage) = (tokenReceived, messageReceived);
    }
}
