namespace Skarv.Engine.Canvas;

/// <summary>
/// Lines up the children of <see cref="Content"/> as panels and comes to rest with one of them in the centre. It moves in real
/// time, so also through a pause. A <see cref="CarouselSwipe"/> beside it lets the pointer drag it.
/// </summary>
public sealed class Carousel : Component
{
    private float _position;
    private float _from;
    private float _elapsed;
    private int? _target;
    private int _arrangedCount;

    public required SceneObject Content { get; init; }

    /// <summary>From one panel to the next: (1080, 0) is a row of pages, (0, 200) a reel that rolls downwards.</summary>
    public required Vector2 Spacing { get; init; }

    /// <summary>Seconds that a move takes, however far it goes.</summary>
    public float MoveDuration { get; init; } = 0.3f;

    public Ease Ease { get; init; } = Ease.OutCubic;

    /// <summary>The scale of a panel that is one place or more from the centre.</summary>
    public float SideScale { get; init; } = 1;

    public Button? PreviousButton { get; init; }

    public Button? NextButton { get; init; }

    /// <summary>Raised on coming to rest, while <see cref="SelectedPanel"/> still names the panel it rested on before.</summary>
    public SceneEvent OnPanelCentered { get; } = new();

    public int PanelCount => Content.Children.Length;

    /// <summary>The panel it last came to rest on; at first, panel 0.</summary>
    public int SelectedPanel { get; private set; }

    /// <summary>The panel nearest to the centre at this moment.</summary>
    public int CenteredPanel => InRange((int)MathF.Round(_position));

    /// <summary>What is in the centre, in panels: 1.5 is half-way between the second and the third.</summary>
    internal float Position => _position;

    /// <summary>Moves to a panel, or to the nearest one if there is no such panel.</summary>
    public void GoToPanel(int panel) => (_from, _elapsed, _target) = (_position, 0, InRange(panel));

    /// <summary>Centres a panel at once. A jump back to the selected panel is not reported.</summary>
    public void JumpToPanel(int panel)
    {
        HoldAt(InRange(panel));
        if (CenteredPanel != SelectedPanel)
            ComeToRest();
    }

    /// <summary>Ends any move and stays at a position until told otherwise.</summary>
    internal void HoldAt(float position)
    {
        _target = null;
        Arrange(position);
    }

    protected override void OnCreate()
    {
        PreviousButton?.OnClick.AddListener(() => GoToPanel((_target ?? CenteredPanel) - 1));
        NextButton?.OnClick.AddListener(() => GoToPanel((_target ?? CenteredPanel) + 1));
    }

    protected override void OnLateUpdate()
    {
        if (_target is { } target)
            Advance(target);
        else if (_arrangedCount != PanelCount)
            Arrange(_position);
    }

    private void Advance(int target)
    {
        _elapsed += Clock.UnscaledDeltaTime;
        if (_elapsed < MoveDuration)
        {
            Arrange(float.Lerp(_from, target, Ease.Evaluate(_elapsed / MoveDuration)));
            return;
        }
        HoldAt(target);
        ComeToRest();
    }

    private void ComeToRest()
    {
        OnPanelCentered.Invoke();
        SelectedPanel = CenteredPanel;
    }

    private void Arrange(float position)
    {
        (_position, _arrangedCount) = (position, PanelCount);
        for (var i = 0; i < _arrangedCount; i++)
        {
            var panel = Content.Children[i].Transform;
            panel.LocalPosition = (i - position) * Spacing;
            panel.LocalScale = new Vector2(float.Lerp(1, SideScale, MathF.Min(1, MathF.Abs(i - position))));
        }
    }

    private int InRange(int panel) => Math.Clamp(panel, 0, Math.Max(0, PanelCount - 1));
}
