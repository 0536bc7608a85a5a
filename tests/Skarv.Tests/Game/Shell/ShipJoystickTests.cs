/*
 * Checks how a joystick turns a touch into a knob position and a raw value. The constructor builds
 * the stick with its background, knob and indicator under a canvas and runs one frame. One test
 * then sends pointer events through the app, and the other calls the stick's handler directly.
 */
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Game.Shell;

public sealed class ShipJoystickTests : IDisposable
{
    /// <summary>
    /// The farthest the knob travels from rest. The tests do not pass it to the stick, so it has to
    /// equal the stick's own default.
    /// </summary>
    private const float Range = 110;

    private readonly Rig _rig = new();
    private readonly ShipJoystick _stick;
    private readonly SceneObject _knob;
    private readonly SceneObject _indicator;

    public ShipJoystickTests()
    {
        var background = new SceneObject("Background").Sized(300, 300).With(new CanvasGroup(), out var backgroundGroup);
        _knob = new SceneObject("Knob").Sized(100, 100).With(new CanvasGroup { Alpha = 0.7f }, out var knobGroup);
        _indicator = new SceneObject("Indicator").Inactive();
        _stick = new ShipJoystick { KnobCanvasGroup = knobGroup, BackgroundCanvasGroup = backgroundGroup, RotatingIndicator = _indicator };
        SceneTree.Add(new SceneObject("Canvas").With(new CanvasRoot())
            .Add(new SceneObject("Stick").Sized(600, 600).With(_stick).Add(background, _indicator, _knob)));
        _rig.Step();
    }

    /// <summary>
    /// Read from the stick and not from the knob, because the knob is what moves.
    /// </summary>
    private Vector2 Rest => _stick.Transform.Position;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_touch_deflects_the_knob_at_once_and_hides_it_under_the_indicator_until_release()
    {
        // Twice the range, so the knob must stop at 110 and the raw value at 1, not 2.
        var touch = Rest + new Vector2(2 * Range, 0);
        _rig.Host.App.Send(InputEvent.PointerDown(touch));
        _rig.Step();

        Assert.Equal((Rest + new Vector2(Range, 0), new Vector2(1, 0)), (_knob.Transform.Position, _stick.RawValue));
        Assert.Equal((true, false), (_indicator.ActiveSelf, _knob.ActiveSelf));

        _rig.Host.App.Send(InputEvent.PointerUp(touch));
        _rig.Step();
        Assert.Equal((Rest, false, true), (_knob.Transform.Position, _indicator.ActiveSelf, _knob.ActiveSelf));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_press_outside_its_rectangle_moves_the_knob_only_when_unconstrained(bool constrained, float deflection)
    {
        _stick.ConstrainToInitialRectangle = constrained;

        // The stick is 600 wide and reaches 300 from its centre, so 400 is outside. The direct
        // call makes sure that the press arrives, leaving the constraint alone to decide.
        _stick.OnPointerDown(Rest + new Vector2(400, 0));

        Assert.Equal(new Vector2(deflection, 0), _stick.RawValue);
        Assert.Equal(Rest + new Vector2(deflection * Range, 0), _knob.Transform.Position);
    }
}
