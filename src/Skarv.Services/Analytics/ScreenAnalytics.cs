/*
 * The tracking type picks one of two paths: in Button mode OnStart attaches listeners, and in
 * Screen mode enabling and disabling the object send open and close. Both end in Track, which
 * drops the event while there is no TrackingManager.
 */
using static Skarv.Services.Analytics.AnalyticID;

namespace Skarv.Services.Analytics;

/// <summary>Reports the presses of the button or toggle on its object, or the showing and hiding of its screen.</summary>
public sealed class ScreenAnalytics : Component
{
    public ScreenID screenID;
    public ButtonID buttonID;
    public TrackingType trackingType = TrackingType.Button;

    public enum TrackingType
    {
        Screen = 0,
        Button = 1,
    }

    protected override void OnStart()
    {
        if (trackingType != TrackingType.Button)
            return;

        // Either control may be missing; a toggle reports changes in both directions with the same
        // button id.
        GetComponent<Button>()?.OnClick.AddListener(() => Track(buttonID));
        GetComponent<Toggle>()?.OnValueChanged.AddListener(() => Track(buttonID));
    }

    protected override void OnEnable() => TrackScreen(ButtonID.open);

    protected override void OnDisable() => TrackScreen(ButtonID.close);

    private void TrackScreen(ButtonID change)
    {
        if (trackingType == TrackingType.Screen)
            Track(change);
    }

    private void Track(ButtonID button) => TrackingManager.Instance?.TrackButtonGameScreen(screenID, button);
}
