/*
 * Checks how the consent answer governs the ads. A kit with consent null has no answer on record
 * and shows the form; true or false starts with that answer given. The tests then ask for banners,
 * interstitials and rewards and compare what appears. Failing replaces the consent SDK to play
 * through its error paths.
 */
using Skarv.Services;
using Skarv.Services.Ads;
using Skarv.Services.Sdk;

namespace Skarv.Tests.Services;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("Consent/Accept", true)]
    [InlineData("Consent/Decline", false)]
    public void The_form_pauses_the_first_start_only_and_its_answer_decides_about_every_kind_of_ad(string button, bool ads)
    {
        using var kit = new KitRig(consent: null).Started();
        // The form holds the game at time scale zero, and nothing is loaded before there is an
        // answer.
        Assert.Equal((0f, true, false), (Clock.TimeScale, API.isFirstOpenTime, kit.Api.IsRewardLoaded()));

        kit.Tap(button);
        AssertAdsFollowTheAnswer();
        // The second round has only the stored answer to go by; the form must not return, and the
        // same ads must follow.
        kit.Host.Restart();
        AssertAdsFollowTheAnswer();
        Assert.False(API.isFirstOpenTime);

        void AssertAdsFollowTheAnswer()
        {
            kit.Started().Api.ShowBanner(BannerPosition.Bottom);
            kit.Step(2);
            // Checked before the interstitial is asked for, while only the answered form could
            // still be holding the clock.
            Assert.Equal((1f, false), (Clock.TimeScale, kit.Shows("Consent")));
            Assert.Equal((ads, ads), (kit.Shows("HouseBanner"), kit.Api.IsRewardLoaded()));
            kit.Api.ShowInterstial();
            Assert.Equal(ads, kit.Shows("Ad"));
        }
    }

    [Fact]
    public void After_a_refusal_the_designers_mode_shows_no_fake_ad_and_answers_no_to_a_reward()
    {
        // The editor flag alone would bring up fakes, so their absence comes from the refusal.
        using var kit = new KitRig(consent: false, prepare: host => host.IsEditor = true).Started();
        List<bool> interstitials = [];

        var rewards = kit.AskForReward();
        kit.Api.ShowFull(interstitials.Add);
        kit.Api.ShowInterstial();
        kit.Api.ShowBanner(BannerPosition.Bottom);
        kit.Step(2);

        // Each callback must be answered exactly once even though nothing is shown, or the caller
        // would wait for ever.
        Assert.Equal([false], rewards);
        Assert.Equal([false], interstitials);
        Assert.False(kit.Shows("FullScreenAdsFake") || kit.Shows("BannerAdsFake") || kit.Api.IsRewardLoaded());
        Assert.Equal((1f, 1f), (Clock.TimeScale, Listener.Volume));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{}")]
    public void A_damaged_record_is_no_answer(string record)
    {
        using var kit = new KitRig(prepare: KitRig.WithFile("consent.json", record)).Started();

        Assert.True(kit.Shows("Consent"));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void An_error_starts_the_network_unless_a_refusal_is_on_record(bool updateFails, bool refused)
    {
        var network = new ScriptedAds();
        // Both SDKs are swapped before the start, so the kit never meets the real consent flow.
        using var kit = new KitRig(replaceSdks: () => (Sdks.Ads, Sdks.Consent) = (network, new Failing(updateFails, refused)));

        kit.Started();

        // The time scale of 1 shows that a failed consent request does not leave the game paused.
        Assert.Equal((!refused, 1f), (network.IsInitialized, Clock.TimeScale));
    }

    /// <summary>
    /// Every path ends in an error: Update fails at once, or it succeeds and the form fails.
    /// CanRequestAds stays false throughout, so IsRefused alone separates the cases.
    /// </summary>
    private sealed class Failing(bool updateFails, bool refused) : IConsentSdk
    {
        public bool CanRequestAds => false;

        public bool IsRefused => refused;

        public void Update(ConsentRequest request, Action<SdkError?> completed) => completed(updateFails ? new("offline") : null);

        public void ShowFormIfRequired(Action<SdkError?> completed) => completed(new("no form"));
    }
}
