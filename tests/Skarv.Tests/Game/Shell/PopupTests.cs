/*
 * Checks how popups open, hide one another and close. The constructor hangs three inactive popups
 * under one canvas and stops the clock, so both tests run in a pause. Every popup has a close
 * button that adds to `_presses` and then closes its popup.
 */
using Skarv.Game.Shell;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Tests.Game.Shell;

public sealed class PopupTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly UIControllerPopup _popups = new();
    private int _presses;

    public PopupTests()
    {
        _popups.PopupList = [Row(PopupType.Menu), Row(PopupType.Settings), Row(PopupType.Pause)];
        SceneTree.Add(new SceneObject("UI").With(new CanvasRoot(), _popups)
            .Add(_popups.PopupList.Select(row => row.popupPanel!)));
        Clock.TimeScale = 0;
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Opening_alone_hides_the_others_unless_the_popup_is_open_already()
    {
        _popups.OpenPopup(PopupType.Menu, singleMode: false);
        _popups.OpenPopup(PopupType.Settings, singleMode: false);
        // `Settings` is open already, so this call does nothing, not even hide `Menu`.
        _popups.OpenPopup(PopupType.Settings, singleMode: true);
        Assert.True(_rig.Shows("Menu"));

        _popups.OpenPopup(PopupType.Pause, singleMode: true);
        Assert.Equal((false, false, true), (_rig.Shows("Menu"), _rig.Shows("Settings"), _rig.Shows("Pause")));
    }

    [Fact]
    public void A_closing_popup_takes_no_presses_and_can_be_opened_again()
    {
        _popups.OpenPopup(PopupType.Pause, singleMode: false);
        _rig.Run(0.3f);

        // The first tap starts the closing. The second must not reach the listeners, so the count
        // is 1 and not 2.
        _rig.DoubleTap("Pause/Close");
        Assert.Equal(1, _presses);

        // Opened again without waiting for the closing to end. A second later the button must be
        // at full size, not stuck at a size from the closing.
        _popups.OpenPopup(PopupType.Pause, singleMode: false);
        _rig.Run(1);
        Assert.Equal(Vector2.One, _rig.Find("Pause/Close").Transform.Scale);
    }

    /// <summary>
    /// The object is returned inactive, so it takes `OpenPopup` to show it. The button sits inside
    /// the panel that the popup gets as `popupPanel`, so its scale tells how far the panel has
    /// opened.
    /// </summary>
    private Popup Row(PopupType type)
    {
        var panel = new SceneObject("Panel").Add(new SceneObject("Close").Sized(200, 200).With(new ButtonLite(), out var close));
        var popup = new PlainPopup { popupPanel = panel.Transform };
        close.AddListener(() => _presses++);
        close.AddListener(popup.AutoClosePanel);
        return new Popup(type, new SceneObject(type.ToString()).With(popup).Add(panel).Inactive());
    }

    private sealed class PlainPopup : UIPopup;
}
