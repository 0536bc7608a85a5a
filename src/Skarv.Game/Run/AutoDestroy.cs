namespace Skarv.Game.Run;

/// <summary>Marks an object that goes with its scene. It has no behaviour.</summary>
public sealed class AutoDestroy : Component;
