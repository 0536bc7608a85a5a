namespace Skarv.Game.Skills;

/// <summary>The end of the description bubble that points at the slot.</summary>
public enum AlignType { Left, Right }

/// <summary>A slot's request for the description bubble.</summary>
/// <param name="position">The slot's screen point.</param>
public readonly record struct ButtonSkillsData(Vector2 position, AlignType type, string text);
