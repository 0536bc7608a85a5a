using System.Collections.Concurrent;
using System.Diagnostics;
using Silk.NET.OpenGL;
using Skarv.Desktop.Platform;

namespace Skarv.Desktop.Atlas;

/// <summary>
/// Every sprite and glyph in one mipmapped texture, at one pixel density. Worker threads paint the images; one that is asked
/// for before its turn is painted on the spot, so nothing is ever drawn missing.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    /// <summary>Painters wait when this many images are not yet uploaded, or the whole atlas could be in memory twice.</summary>
    private const int MaxBacklog = 24;

    private static readonly int PainterCount = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(4);

    private readonly GL _gl;
    private readonly AtlasLayout _layout;
    private readonly Lazy<CellPixels>[] _pixels;
    private readonly bool[] _uploaded;
    private readonly BlockingCollection<int> _painted = new(MaxBacklog);
    private readonly CancellationTokenSource _disposal = new();
    private readonly List<Task> _painters = [], _headStarts = [];
    private readonly uint _texture;
    private int _lastClaimed = -1;
    private int _missing;

    public TextureAtlas(GL gl, IReadOnlyList<IAtlasImage> images, float density)
    {
        _gl = gl;
        Density = density;
        _layout = AtlasLayout.Fit(images, density, gl.GetInteger(GetPName.MaxTextureSize));
        _pixels = [.. images.Select((image, index) => new Lazy<CellPixels>(() => new CellPixels(image, _layout.Cells[index])))];
        _uploaded = new bool[images.Count];
        _missing = images.Count;
        _texture = CreateTexture();
    }

    /// <summary>Pixels per screen unit that it was made for.</summary>
    public float Density { get; }

    public bool IsComplete => _missing == 0;

    /// <summary>The texture coordinates of an image (left, top, right, bottom), which is ready to draw on return.</summary>
    public Vector4 Region(int image)
    {
        if (!_uploaded[image])
            Upload(image);

        var cell = _layout.Cells[image];
        var (left, top) = (cell.X + AtlasCell.Border, cell.Y + AtlasCell.Border);
        return new Vector4(left, top, left + cell.ImageWidth, top + cell.ImageHeight)
            / new Vector4(_layout.Width, _layout.Height, _layout.Width, _layout.Height);
    }

    /// <summary>Begins an image at once, out of its turn, on a thread of the pool.</summary>
    public void PaintAhead(int image) => _headStarts.Add(Task.Run(() => Paint(image)));

    /// <summary>Sets the workers going, and takes over some of what they have finished. Called once a frame.</summary>
    public void UploadPainted()
    {
        while (_painters.Count < PainterCount)
            _painters.Add(Task.Factory.StartNew(PaintAll, TaskCreationOptions.LongRunning));

        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && _painted.TryTake(out var image))
        {
            if (!_uploaded[image])
                Upload(image);
        }
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose()
    {
        _disposal.Cancel();
        Task.WaitAll(_painters.Concat(_headStarts));
        foreach (var cell in _pixels.Where(cell => cell.IsValueCreated))
            cell.Value.Dispose();
        _gl.DeleteTexture(_texture);
    }

    private void PaintAll()
    {
        for (int image; (image = Interlocked.Increment(ref _lastClaimed)) < _pixels.Length;)
        {
            Paint(image);
            try
            {
                _painted.Add(image, _disposal.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    private void Paint(int image)
    {
        try
        {
            _ = _pixels[image].Value;
        }
        catch (Exception)
        {
            // The lazy value keeps the failure and throws it again at the upload, on the thread that can report it.
        }
    }

    private unsafe void Upload(int image)
    {
        using var source = _pixels[image].Value;
        var cell = _layout.Cells[image];
        Bind();
        for (var level = 0; level < AtlasCell.MipLevels; level++)
        {
            var block = source.Level(level);
            _gl.TexSubImage2D(TextureTarget.Texture2D, level, cell.X >> level, cell.Y >> level, (uint)block.Width,
                (uint)block.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)block.Address);
        }

        _uploaded[image] = true;
        if (--_missing == 0)
            Task.Run(NativeHeap.Trim);
    }

    private unsafe uint CreateTexture()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var created = _gl.GenTexture();
        _gl.BindTexture(Target, created);
        _gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, AtlasCell.MipLevels - 1);
        _gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        _gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);

        // Stays on a level until it is shrunk to half, so that a texel is never larger than a pixel.
        _gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        for (var level = 0; level < AtlasCell.MipLevels; level++)
        {
            _gl.TexImage2D(Target, level, InternalFormat.Rgba8, (uint)(_layout.Width >> level), (uint)(_layout.Height >> level),
                0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }

        return created;
    }
}
