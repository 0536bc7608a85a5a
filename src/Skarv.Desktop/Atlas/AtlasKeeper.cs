using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Skarv.Desktop.Atlas;

/// <summary>Keeps the atlas at the window's density: after a resize a new one is painted while the old one draws.</summary>
internal sealed class AtlasKeeper(GL gl, IReadOnlyList<IAtlasImage> images, float initialDensity) : IDisposable
{
    /// <summary>Enlarged art soon looks soft, whereas shrunk art only wastes memory.</summary>
    private const float MostEnlarged = 1.08f, MostShrunk = 0.6f;

    /// <summary>A size has to last this long, so that dragging the window's corner starts no work.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(0.3);

    private readonly Stopwatch _sinceResize = new();
    private TextureAtlas? _next;
    private float _density;

    public TextureAtlas Current { get; private set; } = new(gl, images, initialDensity);

    /// <summary>Called after each frame, so that the first frame's own sprites come before all others.</summary>
    public void Update(float density)
    {
        if (density != _density)
        {
            _density = density;
            _sinceResize.Restart();
        }

        Current.UploadPainted();
        if (_next is null)
        {
            if (density / Current.Density is > MostEnlarged or < MostShrunk && _sinceResize.Elapsed > SettlingTime)
                _next = new TextureAtlas(gl, images, density);
            return;
        }

        _next.UploadPainted();
        if (_next.IsComplete)
        {
            Current.Dispose();
            (Current, _next) = (_next, null);
        }
    }

    public void Dispose()
    {
        Current.Dispose();
        _next?.Dispose();
    }
}
