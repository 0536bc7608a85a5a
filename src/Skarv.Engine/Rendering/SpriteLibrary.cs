/*
 * Turns a folder tree of SVG files into sprites, taking each one's size, border and resolution
 * from attributes of the file's root element. Load sorts the paths, has Read parse each file, and
 * passes the list to the private constructor, which indexes it by name. A file that fails to parse
 * ends the whole load with an exception, so a partly filled library is never returned. Lookups
 * afterwards use only memory.
 */
using System.Globalization;
using System.Xml;

namespace Skarv.Engine.Rendering;

/// <summary>The SVG files under one folder, as sprites named by their path without the extension.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _byName;
    private readonly string _folder;

    private SpriteLibrary(string folder, List<Sprite> sprites)
    {
        (_folder, All) = (folder, sprites);
        // Throws if two sprites share a name.
        _byName = sprites.ToDictionary(sprite => sprite.Name);
    }

    public static SpriteLibrary Empty { get; } = new("", []);

    /// <summary>By <see cref="Sprite.Id"/>.</summary>
    public IReadOnlyList<Sprite> All { get; }

    public Sprite this[string name] =>
        Find(name) ?? throw new ContentException(Path.Combine(_folder, name + ".svg"), "the file is missing");

    /// <exception cref="ContentException">A file is not well-formed or lacks its size.</exception>
    public static SpriteLibrary Load(string folder)
    {
        if (!Directory.Exists(folder))
            throw new ContentException(folder, "the folder is missing");
        // The file system promises no order, so sorting keeps the ids repeatable for the same set
        // of paths. The position here becomes the Id and is also the index into All.
        var files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        return new SpriteLibrary(folder, [.. files.Select((file, id) => Read(folder, file, id))]);
    }

    public Sprite? Find(string name) => _byName.GetValueOrDefault(name);

    private static Sprite Read(string folder, string file, int id)
    {
        try
        {
            using var svg = XmlReader.Create(file);
            // Passes any declaration and comments to reach the root element; its attributes have
            // to be read before Skip leaves it.
            svg.MoveToContent();
            var sprite = new Sprite
            {
                Id = id,
                Name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'),
                FilePath = file,
                Size = new Vector2(Numbers("width", 1)[0], Numbers("height", 1)[0]),
                Resolution = Numbers("data-resolution", 1, "1")[0],
                Border = Numbers("data-slice", 4, "0 0 0 0") is var b ? new SpriteBorder(b[0], b[1], b[2], b[3]) : default,
            };
            svg.Skip(); // Reads to the end, so that damage anywhere in the file shows now.
            return sprite;

            float[] Numbers(string attribute, int count, string fallback = "")
            {
                // Text that is no number, such as "96px", becomes -1 and is rejected below
                // together with negative values. A missing width yields no entries at all, so the
                // count check rejects it.
                var numbers = (svg.GetAttribute(attribute) ?? fallback).Split(' ', StringSplitOptions.RemoveEmptyEntries)
                    .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1)
                    .ToArray();
                return numbers.Length == count && numbers.All(number => number >= 0)
                    ? numbers
                    : throw new ContentException(file, attribute, $"expected {count} plain number(s)");
            }
        }
        catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, exception.Message);
        }
    }
}
