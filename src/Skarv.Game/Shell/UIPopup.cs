using Skarv.Game.Foundations;

namespace Skarv.Game.Shell;

/// <summary>Base of every popup: it springs open when shown and shrinks away before hiding itself, both on real time.</summary>
public abstract class UIPopup : Singleton<UIPopup>
{
    private const float AnimationDuration = 0.25f;
    private const float SmallScale = 0.1f;

    /// <summary>The inner panel, which is scaled and may carry a canvas group.</summary>
    public required Transform popupPanel;
    public List<Button> closeButtons = [];
    public bool isAnimate = true;

    private CanvasGroup? canvasGroup;
    private Tween? _animation;
    private int _showing;

    /// <summary>A closing popup takes no presses.</summary>
    public bool IsClosing { get; private set; }

    public void AutoClosePanel()
    {
        if (IsClosing || !IsActiveAndEnabled)
            return;
        IsClosing = true;
        Animate(SmallScale, Ease.InBack, OnPanelClosed);
    }

    public void OnPanelClosed() => SceneObject.SetActive(false);

    /// <summary>Closes the popup and tells the router why.</summary>
    protected void CloseWith(ButtonClickType outcome)
    {
        AutoClosePanel();
        Observer.Instance.Notify(StringCollection.EVENT_POPUP_BUTTON_CLICK, outcome);
    }

    /// <summary>
    /// Wraps a late action, such as an ad's reward, so that it is dropped once this showing is closing or over.
    /// </summary>
    public Action WhileThisShowingLasts(Action action)
    {
        var showing = _showing;
        return () =>
        {
            if (showing == _showing && IsActiveAndEnabled && !IsClosing)
                action();
        };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvasGroup = popupPanel.SceneObject.GetComponent<CanvasGroup>();
        foreach (var button in closeButtons)
            button.OnClick.AddListener(AutoClosePanel);
    }

    protected override void OnEnable()
    {
        _showing++;
        popupPanel.LocalScale = new Vector2(isAnimate ? SmallScale : 1);
        Animate(1, Ease.OutBack, () => canvasGroup?.Interactable = true);
    }

    protected override void OnDisable()
    {
        IsClosing = false;
        _animation?.Kill();
    }

    private void Animate(float scale, Ease ease, Action onComplete)
    {
        canvasGroup?.Interactable = false;
        _animation?.Kill();
        if (isAnimate)
            _animation = popupPanel.TweenScale(scale, AnimationDuration).Eased(ease).Unscaled().OnComplete(onComplete);
        else
            onComplete();
    }
}
