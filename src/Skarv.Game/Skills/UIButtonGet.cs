namespace Skarv.Game.Skills;

/// <summary>What a pick costs.</summary>
public enum ButtonGetType { Free, Ads }

public readonly record struct ButtonGet(ButtonGetType getType, SceneObject? getObject);

/// <summary>The faces of a pick button, one for each cost.</summary>
public sealed class UIButtonGet : Component
{
    public required List<ButtonGet> buttonGetList;

    public void SetState(ButtonGetType getType) => buttonGetList.ForEach(row => row.getObject?.SetActive(row.getType == getType));
}
