namespace Morrow;

/// <summary>Asks an inspector to show a field only while another field is set, or holds one of the given values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string fieldToCheck, bool inverse = false, params string[] compareValues)
    : Attribute
{
    public string FieldToCheck { get; } = fieldToCheck;

    public bool Inverse { get; } = inverse;

    public string[] CompareValues { get; } = compareValues;
}
