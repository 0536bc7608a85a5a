/*
 * Checks the punch of a pressed button and the delayed showing of a canvas group by stepping a
 * `Rig` and reading scale or alpha between frames.
 */
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Game.Shell;

public sealed class HelperTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_second_press_restarts_the_punch_from_rest_and_a_button_that_is_off_does_nothing()
    {
        var button = SceneTree.Add(new SceneObject("Button").Sized(200, 200)).AddComponent(new ButtonLite());
        var presses = 0;
        button.AddListener(() => presses++);
        float Scale() => button.Transform.LocalScale.X;

        button.OnPointerClick();
        _rig.Run(0.05f);
        var swollen = Scale();
        button.OnPointerClick();
        // The first punch has already grown the button after 0.05 s, so a smaller scale right
        // after the second press means a restart, not a punch added on top.
        Assert.True(Scale() < swollen);
        var peak = 0f;
        // The scale is read before each step, so its value right after the press counts too.
        for (var i = 0; i < 20; i++, _rig.Step())
            peak = MathF.Max(peak, Scale());
        Assert.Equal((2, 1f), (presses, Scale()));
        Assert.InRange(peak, 1.15f, 1.2f);

        button.interactable = false;
        button.OnPointerClick();
        Assert.Equal((2, 1f), (presses, Scale()));
    }

    [Fact]
    public void A_delayed_group_waits_its_whole_time_after_each_showing_and_not_at_all_in_a_pause()
    {
        var shown = SceneTree.Add(new SceneObject("Later").With(new CanvasGroup(), new DelayShow()));
        var group = shown.GetComponent<CanvasGroup>()!;
        // Two seconds of the wait pass before the object is hidden. If they counted, the next
        // showing would take 1 s instead of 3.
        _rig.Run(2);
        shown.SetActive(false);
        shown.SetActive(true);

        Assert.Equal(3, _rig.RunUntil(() => group.Alpha == 1), 0.05f);
        Assert.Equal((true, true), (group.Interactable, group.BlocksRaycasts));

        shown.SetActive(false);
        shown.SetActive(true);
        Clock.TimeScale = 0;
        // Longer than the 3 s wait, so alpha would be 1 by now if the delay ran on unscaled time.
        _rig.Run(4);
        Assert.Equal((0f, false), (group.Alpha, group.BlocksRaycasts));
    }
}
