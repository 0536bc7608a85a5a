using Skarv.Tests.Services;

namespace Skarv.Tests.Support;

// What a player does with a rewarded ad.
public sealed partial class TestApp
{
    /// <summary>Presses a button, watches its ad to the end and closes that. The reward is then half a second away.</summary>
    public void SitThroughAd(string button)
    {
        Press(button);
        RunUntil(() => TextOf("Ad/Status") == "Reward earned!");
        Tap("Ad/Close");
        Step(2);
    }

    public void EarnReward(string button)
    {
        SitThroughAd(button);
        Run(0.6f);
    }

    /// <summary>An ad closes, the player presses on, and only then does the network report the reward as earned.</summary>
    public void EarnRewardLate(ScriptedAds network, string button, string pressedMeanwhile)
    {
        Tap(button);
        var ad = network.Showing!;
        ad.Report.Opened();
        ad.Report.Closed();
        Step(2);
        Tap(pressedMeanwhile);
        ad.Earn();
        Run(0.6f);
    }

    /// <summary>Presses a button that offers an ad, and closes that before it has earned anything.</summary>
    public void SkipAd(string button)
    {
        Press(button);
        Press("Ad/Close");
    }
}
