using Skarv.Desktop.Atlas;
using Skarv.Desktop.Drawing;
using Skarv.Desktop.Platform;
using SkiaSharp;

namespace Skarv.Desktop;

/// <summary>
/// The window that shows draw lists. It neither steps a game nor keeps time, so a tool can show a headless host's frames in it,
/// as fast as they come. Use it on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly FrameRenderer _renderer;

    /// <summary>Until it is set. Nothing waits for it, so the game can boot while the rasteriser warms up.</summary>
    private Task<CellPixels>? _icon;

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(SpriteLibrary sprites)
        : this(Task.FromResult(sprites)) => Native.Show();

    /// <summary>Loads the graphics driver while the sprites are being read, and leaves the window hidden.</summary>
    internal GameWindow(Task<SpriteLibrary> sprites)
    {
        NativeHeap.ReturnLargeBlocks();
        Task.Run(SvgImage.WarmUp);
        _icon = Task.Run(async () => PaintIcon((await sprites).Find("brand/icon")));
        var catalog = Task.Run(async () => new ImageCatalog(await sprites));
        Native = new NativeWindow("Skarv");
        Graphics = new GpuDevice(Native.Gl);
        _renderer = new FrameRenderer(Native.Gl, catalog.GetAwaiter().GetResult(), Native.Viewport.Density);

        // The boot screen's pictures are painted while the game boots.
        foreach (var sprite in sprites.Result.All.Where(sprite => sprite.Name.StartsWith("brand/", StringComparison.Ordinal)))
            _renderer.PaintAhead(sprite);
    }

    /// <summary>For the host of the game that is shown here.</summary>
    public IGraphicsDevice Graphics { get; }

    /// <summary>How many the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether all the art has been rasterised. Frames are whole before that, but may be slower.</summary>
    public bool IsLoaded => _renderer.IsLoaded;

    internal NativeWindow Native { get; }

    /// <summary>Draws a frame and shows it, after so many refreshes of the display. The list may be shown again.</summary>
    public void Show(DrawList list, int verticalSyncCount = 0)
    {
        var viewport = Native.Viewport;
        DrawCalls = _renderer.Draw(list, viewport);
        Native.Present(verticalSyncCount);
        _renderer.Load(viewport.Density);
        if (_icon is { IsCompleted: true })
        {
            using var pixels = _icon.GetAwaiter().GetResult();
            Native.SetIcon(pixels.Level(0));
            _icon = null;
        }
    }

    /// <summary>Draws a frame into a PNG file, at the window's size without its bars.</summary>
    public void SavePng(DrawList list, string path)
    {
        var viewport = Native.Viewport;
        DrawCalls = _renderer.Draw(list, viewport);
        using var bitmap = _renderer.Read(viewport);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        Native.Dispose();
    }

    private static CellPixels PaintIcon(Sprite? icon) =>
        new(icon is null ? new SolidImage() : new SvgImage(icon), new AtlasCell(0, 0, IconSize, IconSize));
}
