/*
 * Drives a carousel of four panels, 500 apart, by calls, button presses and drags. A listener
 * notes the selected and the centred panel at the moment of each report, so the tests can tell
 * what had already changed by then. Moves take time, so the tests run the rig for a second before
 * they look at the outcome.
 */
namespace Skarv.Tests.Engine;

public sealed class CarouselTests : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so the rig exists by the time the scene is
    /// added to it.
    /// </summary>
    private readonly Rig _rig = new();
    private readonly Carousel _carousel;
    private readonly List<(int Selected, int Centered)> _reports = [];

    public CarouselTests()
    {
        var content = new SceneObject("Content").Add(Enumerable.Range(0, 4).Select(i => new SceneObject($"Panel{i}")));
        var next = new SceneObject("Next").At(0, -600).Sized(120, 120).With(new Button(), out var nextButton);
        _carousel = new Carousel { Content = content, Spacing = new Vector2(500, 0), NextButton = nextButton };
        _carousel.OnPanelCentered.AddListener(() => _reports.Add((_carousel.SelectedPanel, _carousel.CenteredPanel)));
        SceneTree.Add(new SceneObject("Canvas").With(new CanvasRoot()).Add(
            new SceneObject("Carousel").Sized(1080, 600).With(_carousel, new CarouselSwipe()).Add(content), next));
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_move_runs_through_a_pause_and_is_reported_once_before_the_selection_changes()
    {
        Clock.TimeScale = 0;

        // Index 99 is beyond the last panel and ends up as 3.
        _carousel.GoToPanel(99);
        _rig.Run(0.1f);
        Assert.Empty(_reports);
        _rig.Run(1);

        // The report carries the old selection 0 beside the new centre 3, so a listener can still
        // see where the move came from.
        Assert.Equal([(0, 3)], _reports);
        Assert.Equal(3, _carousel.SelectedPanel);
        Assert.Equal(Screen.Size / 2, _rig.Find("Panel3").Transform.Position);
    }

    [Fact]
    public void A_jump_ends_a_move_and_is_reported_only_if_it_changes_the_selection()
    {
        _carousel.GoToPanel(3);
        _rig.Run(0.1f);

        // Panel 0 is still selected during the move, so this jump changes nothing and reports
        // nothing, but it does cancel the move to 3. The later jump to 2 gives the single report.
        _carousel.JumpToPanel(0);
        _rig.Run(1);
        _carousel.JumpToPanel(2);

        Assert.Equal([(0, 2)], _reports);
    }

    [Fact]
    public void Quick_arrow_presses_add_up()
    {
        // The second press comes before the first move is done and must count from its target: 0
        // to 1 to 2, with no report for panel 1.
        _rig.DoubleTap("Next");
        _rig.Run(1);

        Assert.Equal([(0, 2)], _reports);
    }

    /// <summary>
    /// Dragging left leads to the next panel. A drag of 30 out of a spacing of 500 falls back,
    /// while 100 is enough to move on. At either end the carousel stays on its last panel.
    /// </summary>
    [Theory]
    [InlineData(1, -30, 1)]
    [InlineData(1, -100, 2)]
    [InlineData(1, 100, 0)]
    [InlineData(0, 400, 0)]
    [InlineData(3, -400, 3)]
    public void A_drag_snaps_to_a_panel(int start, float distance, int expected)
    {
        _carousel.JumpToPanel(start);

        _rig.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(distance, 0));
        _rig.Run(1);

        Assert.Equal(Screen.Size / 2, _rig.Find($"Panel{expected}").Transform.Position);
        Assert.Equal(expected, _carousel.SelectedPanel);
    }
}
