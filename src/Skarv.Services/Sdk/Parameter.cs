using System.Globalization;

namespace Skarv.Services.Sdk;

/// <summary>A named value of an analytics event.</summary>
public readonly record struct Parameter
{
    public Parameter(string name, string value) => (Name, Value) = (name, value);

    public Parameter(string name, long value) => (Name, Value) = (name, value);

    public Parameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="string"/>, a <see cref="long"/> or a <see cref="double"/>.</summary>
    public object Value { get; }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={Value}");
}
