namespace Skarv.Content.Templates.Bosses;

/// <summary>Marks a part of a boss's figure that is there only in some phases.</summary>
internal sealed class PhasePart(params int[] phases) : Component
{
    /// <summary>Switches every object of the part, because a shadow follows its own sprite's switch.</summary>
    public void ShowFor(int phase)
    {
        foreach (var piece in SceneObject.SelfAndDescendants())
            piece.SetActive(phases.Contains(phase));
    }
}
