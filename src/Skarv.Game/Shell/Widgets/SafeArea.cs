namespace Skarv.Game.Shell.Widgets;

/// <summary>Fits its rectangle to the part of the screen that nothing covers, once.</summary>
public sealed class SafeArea : Component
{
    protected override void OnCreate()
    {
        var safeArea = Screen.SafeArea;
        var (minAnchor, maxAnchor) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
        Transform.SetAnchors(minAnchor, maxAnchor);
    }
}
