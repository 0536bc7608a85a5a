namespace Skarv.Game.Shell.Widgets;

/// <summary>
/// The game's button: it swells when pressed, clicks, and can show an on or an off sprite. It ignores canvas groups, so it works
/// while its popup is still opening, but not once that is closing. Nor does it while an ad's reward is on its way,
/// since a press could end what the reward is for.
/// </summary>
public class ButtonLite : Component, IClickHandler
{
    public bool interactable = true;
    public bool animateable = true;

    /// <summary>Lets <see cref="SetSprite"/> change the sprite.</summary>
    public bool transitenable;
    public bool hasDefaultSound = true;
    public Image? image;
    public Sprite? onSprite;
    public Sprite? offSprite;
    public float scaleDuration = 0.2f;
    public float scaleMultiplier = 1.2f;

    private Vector2 originalScale;
    private Vector2 targetScale;
    private float halfScaleTime;

    public SceneEvent onClick { get; } = new();

    public bool SpriteState { get; private set; }

    public virtual void OnPointerClick()
    {
        if (!interactable || ManagerAds.IsRewardOnItsWay || GetComponentInParents<UIPopup>() is { IsClosing: true })
            return;
        if (animateable)
            PunchScale();
        onClick.Invoke();
        if (hasDefaultSound)
            ManagerAudio.Instance.PlaySound(SoundType.uiClick);
    }

    public void AddListener(Action action) => onClick.AddListener(action);

    public void SetSprite(bool state, bool animate = false, bool isSetNativeSize = false)
    {
        if (!transitenable || image is null)
            return;
        SpriteState = state;
        image.Sprite = state ? onSprite : offSprite;
        if (isSetNativeSize)
            image.SetNativeSize();
        if (animate)
            PunchScale();
    }

    /// <summary>Runs on game time, so a button pressed during a pause keeps its size.</summary>
    public void PunchScale()
    {
        StopAllRoutines();
        StartRoutine(Punch());
    }

    public void SetLocalScale(Vector2 targetScale) => Transform.LocalScale = targetScale;

    protected override void OnCreate()
    {
        if (image is null)
        {
            image = GetComponent<Image>();
            SpriteState = image is not null && image.Sprite == onSprite;
        }
        originalScale = Transform.LocalScale;
        targetScale = originalScale * scaleMultiplier;
        halfScaleTime = scaleDuration / 2;
    }

    protected override void OnEnable() => SetLocalScale(originalScale);

    private IEnumerator<Wait> Punch()
    {
        foreach (var (from, to) in new[] { (originalScale, targetScale), (targetScale, originalScale) })
        {
            for (var elapsedTime = 0f; elapsedTime < halfScaleTime;)
            {
                elapsedTime += Clock.DeltaTime;
                SetLocalScale(Vector2.Lerp(from, to, MathF.Min(elapsedTime / halfScaleTime, 1)));
                yield return Wait.Frame;
            }
        }
        SetLocalScale(originalScale);
    }
}
