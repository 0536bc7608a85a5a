namespace Skarv.Engine.Canvas;

/// <summary>Cuts everything under its object, pictures and presses alike, to the object's rectangle.</summary>
public sealed class RectMask : Component;
