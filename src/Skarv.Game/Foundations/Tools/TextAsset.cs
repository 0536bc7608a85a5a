namespace Morrow;

/// <summary>The contents of a text file among the game's resources.</summary>
public sealed record TextAsset(string Text);
