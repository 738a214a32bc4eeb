using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Skyguard.Desktop.Text;

namespace Skyguard.Desktop.Rendering;

/// <summary>
/// Outlined labels drawn once into a picture of their own and copied from it each frame after: an outline is
/// four more passes over every glyph, which a software renderer pays for in full. The picture holds colour
/// premultiplied by opacity, so copying it over the screen gives what drawing the passes there would. A label
/// gets one the second frame running it looks the same (one that changes every frame is drawn directly), and
/// loses it once it has not been drawn for a while.
/// </summary>
sealed class OutlinedTextPictures(TextRenderer text) : IDisposable
{
    const int GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlOne = 1, GlFuncAdd = 0x8006;

    /// <summary>Frames a picture is kept without being drawn.</summary>
    const int KeptFor = 90;

    /// <summary>How a label is drawn: its place is kept past an even pixel, as glyphs fall on whole pixels from there.</summary>
    readonly record struct Look(string text, float size, uint color, uint outline, float offset, float width, float height,
        float fractionX, float fractionY, HorizontalAlignment horizontal, VerticalAlignment vertical, TextDirection direction, bool wrap);

    // Kept in the table itself: a label fading in is a new look every frame, and must not cost an object each.
    struct Entry
    {
        public int lastDrawn;
        public RenderTexture2D picture;
        public Rectangle area;
    }

    readonly Dictionary<Look, Entry> entries = new();
    readonly List<Look> gone = new();
    int frame;

    /// <summary>Once a frame: pictures not drawn for a while are let go.</summary>
    public void BeginFrame()
    {
        if (++frame % KeptFor != 0) return;
        foreach (var (look, entry) in entries)
            if (frame - entry.lastDrawn > KeptFor) gone.Add(look);
        foreach (var look in gone)
        {
            if (entries.Remove(look, out var entry) && entry.picture.Id != 0) Raylib.UnloadRenderTexture(entry.picture);
        }
        gone.Clear();
    }

    /// <summary>Draws the label from its picture, made now if it looked the same last frame; false when it is to be drawn directly.</summary>
    public bool TryDraw(string label, Rectangle bounds, float size, Color color, Color outline, float offset,
        HorizontalAlignment horizontal, VerticalAlignment vertical, TextDirection direction, bool wrap)
    {
        // Moved by whole pixels, the glyphs round to whole pixels as they would; an even number of them, as a
        // half rounds to the even side.
        var originX = Even(bounds.X);
        var originY = Even(bounds.Y);
        var look = new Look(label, size, Pack(color), Pack(outline), offset, bounds.Width, bounds.Height,
            bounds.X - originX, bounds.Y - originY, horizontal, vertical, direction, wrap);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, look, out var known);
        if (!known)
        {
            entry.lastDrawn = frame;
            return false;
        }
        var running = entry.lastDrawn >= frame - 1;
        entry.lastDrawn = frame;
        if (entry.picture.Id == 0)
        {
            if (!running) return false;
            Make(ref entry, look, label, bounds, size, color, outline, offset, horizontal, vertical, direction, wrap);
        }
        var shift = new Vector2(originX, originY);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Render textures come out upside down; the negative height flips them back.
        var area = entry.area;
        Raylib.DrawTextureRec(entry.picture.Texture, new Rectangle(0, 0, area.Width, -area.Height), shift + new Vector2(area.X, area.Y), Color.White);
        Raylib.EndBlendMode();
        return true;
    }

    void Make(ref Entry entry, in Look look, string label, Rectangle bounds, float size, Color color, Color outline, float offset,
        HorizontalAlignment horizontal, VerticalAlignment vertical, TextDirection direction, bool wrap)
    {
        // The block of lines as the renderer places it, with room for glyphs reaching past their advance and the
        // outline; only that is copied, which for a short line in a wide label is much less than the label.
        var block = text.Measure(label, size, direction, wrap ? bounds.Width : float.PositiveInfinity);
        var left = horizontal switch
        {
            HorizontalAlignment.Center => (bounds.Width - block.X) / 2f,
            HorizontalAlignment.Right => bounds.Width - block.X,
            _ => 0f,
        };
        var top = vertical switch
        {
            VerticalAlignment.Middle => (bounds.Height - block.Y) / 2f,
            VerticalAlignment.Bottom => bounds.Height - block.Y,
            _ => 0f,
        };
        var margin = offset + size * 0.3f + 2f;
        var x0 = Even(look.fractionX + left - margin);
        var y0 = Even(look.fractionY + top - margin);
        var x1 = MathF.Ceiling(look.fractionX + left + block.X + margin);
        var y1 = MathF.Ceiling(look.fractionY + top + block.Y + margin);
        entry.area = new Rectangle(x0, y0, x1 - x0, y1 - y0);
        entry.picture = Raylib.LoadRenderTexture((int)entry.area.Width, (int)entry.area.Height);
        Raylib.SetTextureFilter(entry.picture.Texture, TextureFilter.Point);

        // Inside the picture the label stands where it would on the screen, less a whole number of pixels.
        var at = new Rectangle(look.fractionX - x0, look.fractionY - y0, bounds.Width, bounds.Height);
        Raylib.BeginTextureMode(entry.picture);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (var k = 0; k < 4; k++)
        {
            var shifted = new Rectangle(at.X + (k < 2 ? -offset : offset), at.Y + (k % 2 == 0 ? -offset : offset), at.Width, at.Height);
            text.Draw(label, shifted, size, outline, horizontal, vertical, direction, wrap);
        }
        text.Draw(label, at, size, color, horizontal, vertical, direction, wrap);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
    }

    static float Even(float x) => 2f * MathF.Floor(x / 2f);

    static uint Pack(Color c) => (uint)c.R << 24 | (uint)c.G << 16 | (uint)c.B << 8 | c.A;

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            if (entry.picture.Id != 0) Raylib.UnloadRenderTexture(entry.picture);
        entries.Clear();
    }
}
