/*
 * Builds a bare Rig whose consent form is still unanswered, and checks that the boot scene, build
 * index 0, stays active for 20 seconds until Decline is tapped.
 */
using Skarv.Content;
using Skarv.Tests.Support;

namespace Skarv.Tests.Journeys;

public sealed class FirstStartTests
{
    [Fact]
    public void The_boot_screen_waits_for_the_consent_form_and_refusing_still_leads_home()
    {
        using var app = new Rig(SkarvGame.Create);

        app.Run(20);
        Assert.Equal(0, SceneDirector.ActiveBuildIndex);
        app.Tap("Consent/Decline");
        app.RunUntil(() => SceneDirector.ActiveScene == "Home");

        Assert.Equal((1f, false), (Clock.TimeScale, app.Shows("Consent")));
    }
}
