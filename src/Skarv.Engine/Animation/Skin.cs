namespace Skarv.Engine.Animation;

/// <summary>The pictures of a skeleton's slots, by slot name.</summary>
public sealed class Skin(string name)
{
    private readonly Dictionary<string, Sprite?> _pictures = [];

    public string Name { get; } = name;

    public Sprite? this[string slot]
    {
        get => _pictures.GetValueOrDefault(slot);
        set => _pictures[slot] = value;
    }

    /// <summary>Takes the other skin's pictures, in place of its own where both fill a slot.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var (slot, picture) in other._pictures)
            _pictures[slot] = picture;
    }
}
