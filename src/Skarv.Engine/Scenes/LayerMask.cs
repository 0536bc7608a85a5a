namespace Skarv.Engine.Scenes;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
