namespace Skarv.ActionKit.Brains;

/// <summary>Hands the character over to another brain. Each of its brains must be on a child object of its own.</summary>
public sealed class AIActionSwapBrain : AIAction
{
    public AIBrain? NewBrain { get; set; }

    public override void PerformAction() => SwapBrain();

    public void SwapBrain()
    {
        if (NewBrain is null || Character is not { } character)
            return;
        character.Brain?.SceneObject.SetActive(false);
        character.Brain = NewBrain;
        NewBrain.Enabled = true;
        NewBrain.SceneObject.SetActive(true);
        if (NewBrain.IsActiveAndEnabled)
            NewBrain.ResetBrain();
    }
}
