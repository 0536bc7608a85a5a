namespace Skarv.Content.Theme;

/// <summary>Hides its canvas group while another, which would half cover it, is shown.</summary>
public sealed class GiveWay : Component
{
    private CanvasGroup _group = null!;

    public required CanvasGroup To { get; init; }

    protected override void OnCreate() => _group = GetComponent<CanvasGroup>()!;

    protected override void OnLateUpdate() => _group.Alpha = 1 - To.Alpha;
}
