using Skarv.Game.Foundations;
using Skarv.Game.Shell.Widgets;

namespace Skarv.Game.Shell;

/// <summary>One tab of the home screen. A press is told to all tabs, so that exactly one of them is drawn as selected.</summary>
public sealed class UIButtonMain : Component
{
    private const string PressTopic = "OnButtonMenuClick_INSTANCE";

    public ButtonLite? buttonLite;
    public Action? onButtonClickAction;

    private int _instanceID;

    public void OnButtonClick() => Observer.Instance.Notify(PressTopic, _instanceID);

    public void OnButtonClickInstance(object? data)
    {
        var isPressed = (int)data! == _instanceID;
        SetButtonImage(isPressed);
        if (isPressed)
            onButtonClickAction?.Invoke();
    }

    public void SetButtonImage(bool state) => buttonLite?.SetSprite(state);

    public void Select() => OnButtonClick();

    public void BackgroundSelect() => SetButtonImage(true);

    protected override void OnCreate()
    {
        _instanceID = InstanceId;
        buttonLite?.AddListener(OnButtonClick);
        Observer.Instance.AddObserver(PressTopic, OnButtonClickInstance);
    }
}
