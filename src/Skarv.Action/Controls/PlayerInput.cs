namespace Skarv.ActionKit.Controls;

/// <summary>What the controls ask of the player's character.</summary>
public static class PlayerInput
{
    static PlayerInput() => App.ResetOnBoot(() => Movement = Vector2.Zero);

    /// <summary>No longer than 1.</summary>
    public static Vector2 Movement { get; set; }
}
