namespace Skarv.ActionKit.Brains;

/// <summary>Waits.</summary>
public sealed class AIActionDoNothing : AIAction;
