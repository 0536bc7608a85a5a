/*
 * Turns a draw list into OpenGL calls and can read the finished picture back. Draw binds the
 * atlas, clears the window and has a QuadPainter fill the one QuadBatch in paint order; the batch
 * is flushed ahead of the instanced draws and once more at the end. Both kinds of draw sample the
 * bound atlas, so the binding comes first. Load moves the rasterising along between frames. The
 * OpenGL context must still exist when Dispose runs.
 */
using Silk.NET.OpenGL;
using Skarv.Desktop.Atlas;
using Skarv.Desktop.Platform;
using Skarv.Desktop.Text;
using SkiaSharp;

namespace Skarv.Desktop.Drawing;

/// <summary>Draws a draw list into the window's back buffer.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly ImageCatalog _catalog;
    private readonly AtlasKeeper _atlas;
    private readonly QuadBatch _batch;
    private readonly TextLayout _layout = new();
    private ProjectileShader? _projectiles;

    public FrameRenderer(GL gl, ImageCatalog catalog, float density)
    {
        (_gl, _catalog) = (gl, catalog);
        _atlas = new AtlasKeeper(gl, catalog.Images, density);
        _batch = new QuadBatch(gl);
        // Colours arrive multiplied by their alpha, so the source factor is One. A colour with an
        // alpha of 0 leaves the background whole and is added to it.
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Whether every image has been rasterised.</summary>
    public bool IsLoaded => _atlas.Current.IsComplete;

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(DrawList list, Viewport viewport)
    {
        _atlas.Current.Bind();
        Clear(viewport, list.Background);

        var painter = new QuadPainter(_batch, _catalog, _atlas.Current, _layout, viewport.Density);
        var quads = list.Quads;
        var texts = list.Texts;
        var calls = 0;
        // Runs one step past the last quad, so that texts behind all quads are still painted. With
        // 3 quads and a WorldQuadCount of 2, steps 0 and 1 add the world quads; step 2 flushes
        // them, makes the instanced draws, and then adds its own texts and the last quad.
        for (int quad = 0, text = 0; quad <= quads.Length; quad++)
        {
            if (quad == list.WorldQuadCount && !list.InstancedDraws.IsEmpty)
                calls += _batch.Flush() + DrawInstanced(list, viewport);
            for (; text < texts.Length && texts[text].QuadsBefore == quad; text++)
                painter.Paint(texts[text]);
            if (quad < quads.Length)
                painter.Paint(quads[quad]);
        }
        return calls + _batch.Flush();
    }

    /// <summary>For a sprite that the next frame is known to show.</summary>
    public void PaintAhead(Sprite sprite) => _atlas.Current.PaintAhead(sprite.Id);

    /// <summary>Moves the rasterising along, between frames.</summary>
    public void Load(float density) => _atlas.Update(density);

    /// <summary>What was just drawn, without the bars.</summary>
    public unsafe SKBitmap Read(Viewport viewport)
    {
        var bitmap = new SKBitmap(viewport.Width, viewport.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < viewport.Height; row++)
        {
            // OpenGL counts rows from the bottom and the bitmap from the top: at a height of 720,
            // row 0 lands in bitmap row 719.
            _gl.ReadPixels(viewport.X, viewport.Y + row, (uint)viewport.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, viewport.Height - 1 - row));
        }
        return bitmap;
    }

    public void Dispose()
    {
        _projectiles?.Dispose();
        _batch.Dispose();
        _atlas.Dispose();
    }

    private void Clear(Viewport viewport, Color background)
    {
        // A clear obeys the scissor but not the viewport. The scissor goes off so that the bars
        // turn black too, and on again to keep the background inside the viewport.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.Scissor(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private int DrawInstanced(DrawList list, Viewport viewport)
    {
        _projectiles ??= new ProjectileShader(_gl);
        foreach (var draw in list.InstancedDraws)
        {
            var image = draw.Material.Get<Sprite>("_MainTex")?.Id ?? _catalog.Solid;
            _projectiles.Draw(draw, _atlas.Current.Region(image), list.WorldToScreen, viewport);
        }
        return list.InstancedDraws.Length;
    }
}
