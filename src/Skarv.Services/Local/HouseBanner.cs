using Skarv.Services.Sdk;

namespace Skarv.Services.Local;

/// <summary>The strip that shows a house banner along an edge of its canvas. It takes no presses.</summary>
public sealed class HouseBanner : Component
{
    public void Show(AdPosition position)
    {
        var offset = (Screen.Height - Transform.Size.Y) / 2;
        Transform.LocalPosition = new Vector2(0, position == AdPosition.Top ? offset : -offset);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
