namespace Skarv.Engine.Physics;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">On the collider's outline; the cast's origin when that lies inside the collider.</param>
/// <param name="Normal">Unit vector pointing out of the collider.</param>
/// <param name="Fraction">The share of the cast's distance covered at contact, 0 to 1.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Fraction);
