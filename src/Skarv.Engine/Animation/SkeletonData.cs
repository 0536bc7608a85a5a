namespace Skarv.Engine.Animation;

/// <summary>A joint in its setup pose, relative to its parent. Lengths are screen units.</summary>
public sealed record BoneData(string Name, string? Parent = null)
{
    public Vector2 Position { get; init; }

    public float Rotation { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;
}

/// <summary>A place on a bone for one picture, which a skin supplies under the slot's name.</summary>
public sealed record SlotData(string Name, string Bone)
{
    public Color Color { get; init; } = Color.White;

    public bool Additive { get; init; }
}

/// <summary>What the skeletons of one kind share.</summary>
public sealed class SkeletonData
{
    /// <summary>A parent comes before its children.</summary>
    public required BoneData[] Bones { get; init; }

    /// <summary>In paint order.</summary>
    public required SlotData[] Slots { get; init; }

    /// <summary>The first is the default skin, which fills the slots that the skin in use leaves empty.</summary>
    public required Skin[] Skins { get; init; }

    public required SkeletonClip[] Animations { get; init; }

    public Skin FindSkin(string name) =>
        Array.Find(Skins, skin => skin.Name == name) ?? throw new ArgumentException($"No skin is named {name}.");

    public SkeletonClip FindAnimation(string name) =>
        Array.Find(Animations, clip => clip.Name == name) ?? throw new ArgumentException($"No animation is named {name}.");
}
