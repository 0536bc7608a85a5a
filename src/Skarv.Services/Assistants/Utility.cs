using System.Globalization;

namespace Wendel.Assistants.Helper;

public static class Utility
{
    /// <summary>The text as a decimal integer, or 0 when it is not one.</summary>
    public static int GetInt(string? str) =>
        int.TryParse(str, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Adds the elements one by one, so a map refuses a key that it already holds.</summary>
    public static void AddRange<T>(ICollection<T> target, IEnumerable<T> source)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        foreach (var element in source)
            target.Add(element);
    }
}
