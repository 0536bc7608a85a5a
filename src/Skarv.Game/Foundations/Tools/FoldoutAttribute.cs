namespace Morrow;

/// <summary>Asks an inspector to fold a field, or it and all that follow, under a heading.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FoldoutAttribute(string name, bool foldEverything = false) : Attribute
{
    public string Name { get; } = name;

    public bool FoldEverything { get; } = foldEverything;

    public string? Id { get; set; }
}
