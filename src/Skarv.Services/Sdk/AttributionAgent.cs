namespace Skarv.Services.Sdk;

/// <summary>Marks the scene object that speaks for the attribution service.</summary>
public sealed class AttributionAgent : Component;
