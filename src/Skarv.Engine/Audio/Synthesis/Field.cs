namespace Skarv.Engine.Audio.Synthesis;

/// <summary>A place in a sound file, so that a check can say where the mistake is.</summary>
internal readonly record struct Field(string File, string Path = "$")
{
    public Field this[string name] => this with { Path = $"{Path}.{name}" };

    public Field this[int index] => this with { Path = $"{Path}[{index}]" };

    public ContentException Error(string problem) => new(File, Path, problem);

    public void Require(bool condition, string problem)
    {
        if (!condition)
            throw Error(problem);
    }

    /// <summary>A value that was left out passes.</summary>
    public void Within(float? value, float least, float most)
    {
        if (value < least || value > most)
            throw Error(FormattableString.Invariant($"must be between {least} and {most}, not {value}"));
    }

    public T Find<T>(IReadOnlyDictionary<string, T> table, string name, string kind) =>
        table.GetValueOrDefault(name) ?? throw Error($"there is no {kind} \"{name}\"");
}
