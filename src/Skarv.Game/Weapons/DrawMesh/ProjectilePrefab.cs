namespace Morrow.DrawMesh;

/// <summary>One projectile type: the material, mesh and capacity of its instancing buffers.</summary>
public sealed class ProjectilePrefab : Component
{
    public const string DefaultShader = "ProjectileShader_StaticColor";

    private const int FallbackCapacity = 50000;

    /// <summary>The picture, or the frames of an animation.</summary>
    public List<Sprite> Sprite = [];
    public bool isHaveAnimation = true;

    /// <summary>Seconds per frame.</summary>
    public float framerate = 0.2f;
    public float time;
    public int frame;
    public bool isLoop;
    public Mesh? Mesh;
    public float ZIndez;
    public bool PixelSnap;

    /// <summary>Each bullet has a colour of its own.</summary>
    public bool StaticColor;
    public Color Color;
    public int MaxProjectileCount = 100000;
    public string? shader;

    public int Index { get; private set; }

    /// <summary>The next free buffer entry in this frame.</summary>
    public int BufferIndex { get; private set; }

    public Material Material { get; private set; } = null!;

    /// <summary>An animated type has no fixed one.</summary>
    public Sprite? Texture => isHaveAnimation ? null : Sprite.FirstOrDefault();

    public bool IsStaticColor => StaticColor;

    public int GetMaxProjectileCount() => MaxProjectileCount;

    public void ResetBufferIndex() => BufferIndex = 0;

    public void IncrementBufferIndex() => BufferIndex++;

    public void Initialize(int index)
    {
        Index = index;
        if (MaxProjectileCount <= 0)
            MaxProjectileCount = FallbackCapacity;
        Material = new Material("Projectile") { Shader = shader ?? DefaultShader, EnableInstancing = true };
        Material.Set("_Color", Color);
        Material.Set("_ZIndex", ZIndez);
        Material.Set("PixelSnap", PixelSnap ? 1f : 0f);
        Material.Set("_IsFlip", 0f);
        ApplyTexture();
    }

    /// <summary>Steps the animation by at most one frame.</summary>
    public void frameRun(float tick)
    {
        if (!isHaveAnimation || (time -= tick) >= 0)
            return;
        ApplyTexture();
        time = framerate;
        if (++frame >= Sprite.Count)
            frame = isLoop ? 0 : Math.Max(Sprite.Count - 1, 0);
    }

    private void ApplyTexture()
    {
        if (Texture is { } texture)
            Material.Set("_MainTex", texture);
    }
}
