namespace Morrow.DrawMesh;

/// <summary>One sprite of an instanced draw.</summary>
public sealed record DrawSpriteData(Vector2 Position, float Rotation, Color Color, float Scale);
