using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Skarv.Desktop.Atlas;

/// <summary>
/// Every sprite and glyph in one mipmapped texture, at one pixel density. Worker threads paint the images; one that is asked
/// for before its turn is painted on the spot, so nothing is ever drawn missing.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly GL gl;
    private readonly AtlasLayout layout;
    private readonly Lazy<CellPixels>[] pixels;
    private readonly bool[] uploaded;
    private readonly ConcurrentQueue<int> painted = new();
    private readonly Task[] painters;
    private readonly uint texture;
    private int lastClaimed = -1;
    private int missing;

    public TextureAtlas(GL gl, IReadOnlyList<IAtlasImage> images, float density)
    {
        this.gl = gl;
        Density = density;
        layout = AtlasLayout.Fit(images, density, gl.GetInteger(GetPName.MaxTextureSize));
        pixels = [.. images.Select((image, index) => new Lazy<CellPixels>(() => new CellPixels(image, layout.Cells[index])))];
        uploaded = new bool[images.Count];
        missing = images.Count;
        painters = new Task[Math.Clamp(Environment.ProcessorCount / 2, 1, 3)];
        for (var i = 0; i < painters.Length; i++)
            painters[i] = Task.Factory.StartNew(PaintAll, TaskCreationOptions.LongRunning);
        texture = CreateTexture();
    }

    /// <summary>Pixels per screen unit that it was made for.</summary>
    public float Density { get; }

    public bool IsComplete => missing == 0;

    /// <summary>The texture coordinates of an image (left, top, right, bottom), which is ready to draw on return.</summary>
    public Vector4 Region(int image)
    {
        if (!uploaded[image])
            Upload(image);

        var cell = layout.Cells[image];
        var (left, top) = (cell.X + AtlasCell.Border, cell.Y + AtlasCell.Border);
        return new Vector4(left, top, left + cell.ImageWidth, top + cell.ImageHeight)
            / new Vector4(layout.Width, layout.Height, layout.Width, layout.Height);
    }

    /// <summary>Takes over some of what the workers have finished. Called once a frame.</summary>
    public void UploadPainted()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && painted.TryDequeue(out var image))
        {
            if (!uploaded[image])
                Upload(image);
        }
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public void Dispose()
    {
        Volatile.Write(ref lastClaimed, pixels.Length);
        Task.WaitAll(painters);
        foreach (var cell in pixels.Where(cell => cell.IsValueCreated))
            cell.Value.Dispose();
        gl.DeleteTexture(texture);
    }

    private void PaintAll()
    {
        for (int image; (image = Interlocked.Increment(ref lastClaimed)) < pixels.Length;)
        {
            try
            {
                _ = pixels[image].Value;
            }
            catch (HostException)
            {
                // The lazy value keeps the failure and throws it again at the upload, on the thread that can report it.
            }

            painted.Enqueue(image);
        }
    }

    private unsafe void Upload(int image)
    {
        using var source = pixels[image].Value;
        var cell = layout.Cells[image];
        Bind();
        for (var level = 0; level < AtlasCell.MipLevels; level++)
        {
            var block = source.Level(level);
            gl.TexSubImage2D(TextureTarget.Texture2D, level, cell.X >> level, cell.Y >> level, (uint)block.Width,
                (uint)block.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)block.Address);
        }

        uploaded[image] = true;
        missing--;
    }

    private unsafe uint CreateTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var created = gl.GenTexture();
        gl.BindTexture(Target, created);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, AtlasCell.MipLevels - 1);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);

        // Stays on a level until it is shrunk to half, so that a texel is never larger than a pixel.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        for (var level = 0; level < AtlasCell.MipLevels; level++)
        {
            gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)(layout.Width >> level), (uint)(layout.Height >> level), 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        return created;
    }
}
