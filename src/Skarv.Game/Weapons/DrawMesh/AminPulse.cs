namespace Morrow.DrawMesh;

/// <summary>How far an animation has come.</summary>
public readonly record struct AminPulse(float Time, float Fraction);
