namespace Skarv.Game.Enemies.AI;

/// <summary>A component without behaviour.</summary>
public sealed class NewBehaviourScript : Component;
