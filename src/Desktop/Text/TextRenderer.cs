using System;
using System.Numerics;
using Raylib_cs;

namespace Skyguard.Desktop.Text;

/// <summary>
/// Draws shaped Persian (and any other) text with one Raylib font baked at a large size and
/// scaled down through mipmaps with trilinear filtering. Layouts are cached, so a label drawn every frame is
/// shaped, wrapped and measured once and then drawn without allocating.
/// </summary>
public sealed class TextRenderer : IDisposable
{
    public const int DefaultBaseSize = 64;

    readonly Font font;
    readonly FontGlyphMetrics metrics;
    readonly BoundedCache<(string text, TextDirection direction, float wrapWidth), TextLayout> layouts = new(1024);
    bool disposed;

    TextRenderer(Font font)
    {
        this.font = font;
        metrics = new FontGlyphMetrics(font);
    }

    /// <summary>Distance between baselines, as a multiple of the size.</summary>
    public float lineSpacing { get; set; } = 1.3f;

    public int baseSize => font.BaseSize;

    /// <summary>Loads the font; needs an open window. Null, with the reason, when the file cannot be used.</summary>
    public static TextRenderer? TryLoad(string fontPath, out string problem, int baseSize = DefaultBaseSize)
    {
        problem = FontCheck.Problem(fontPath) ?? "";
        var cmap = problem.Length == 0 ? FontCmap.TryLoad(fontPath, out problem) : null;
        if (cmap is null) return null;

        int[] codepoints = FontCodepoints.For(cmap);
        var font = Raylib.LoadFontEx(fontPath, baseSize, codepoints, codepoints.Length);
        // Raylib answers its built-in font when it cannot load the file.
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount == 0)
        {
            problem = $"{fontPath}: Raylib could not load it";
            return null;
        }
        // Mipmaps keep dots and thin strokes when the large atlas is drawn at small sizes.
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new TextRenderer(font);
    }

    public float LineHeight(float size) => size * lineSpacing;

    /// <summary>The size of the drawn block; with a finite <paramref name="maxWidth"/>, after wrapping to it.</summary>
    public Vector2 Measure(string text, float size, TextDirection direction = TextDirection.Auto, float maxWidth = float.PositiveInfinity)
    {
        var layout = Layout(text, direction, size, maxWidth);
        return new Vector2(layout.width * Scale(size), BlockHeight(layout, size));
    }

    /// <summary>Draws the text with its top-left corner at <paramref name="position"/>; lines are aligned within the block.</summary>
    public void Draw(string text, Vector2 position, float size, Color color,
        TextDirection direction = TextDirection.Auto, HorizontalAlignment horizontal = HorizontalAlignment.Left)
    {
        var layout = Layout(text, direction, size, float.PositiveInfinity);
        DrawLayout(layout, position, layout.width * Scale(size), size, color, horizontal);
    }

    /// <summary>Draws the text aligned inside <paramref name="bounds"/>, wrapped to its width when asked.</summary>
    public void Draw(string text, Rectangle bounds, float size, Color color, HorizontalAlignment horizontal, VerticalAlignment vertical,
        TextDirection direction = TextDirection.Auto, bool wrap = false)
    {
        var layout = Layout(text, direction, size, wrap ? bounds.Width : float.PositiveInfinity);
        float height = BlockHeight(layout, size);
        float top = vertical switch
        {
            VerticalAlignment.Middle => bounds.Y + (bounds.Height - height) / 2,
            VerticalAlignment.Bottom => bounds.Y + bounds.Height - height,
            _ => bounds.Y,
        };
        DrawLayout(layout, new Vector2(bounds.X, top), bounds.Width, size, color, horizontal);
    }

    void DrawLayout(TextLayout layout, Vector2 origin, float blockWidth, float size, Color color, HorizontalAlignment horizontal)
    {
        float scale = Scale(size);
        for (int line = 0; line < layout.lines.Length; line++)
        {
            float lineWidth = layout.widths[line] * scale;
            float x = origin.X + horizontal switch
            {
                HorizontalAlignment.Center => (blockWidth - lineWidth) / 2,
                HorizontalAlignment.Right => blockWidth - lineWidth,
                _ => 0,
            };
            // Whole pixels keep the baked glyphs sharp.
            var pen = new Vector2(MathF.Round(x), MathF.Round(origin.Y + line * LineHeight(size)));
            foreach (int c in layout.lines[line])
            {
                if (c != ' ') Raylib.DrawTextCodepoint(font, c, pen, size, color);
                pen.X += metrics.Advance(c) * scale;
            }
        }
    }

    TextLayout Layout(string text, TextDirection direction, float size, float maxWidth)
    {
        float wrapWidth = float.IsFinite(maxWidth) ? maxWidth / Scale(size) : float.PositiveInfinity;
        var key = (text, direction, wrapWidth);
        if (layouts.TryGet(key, out var layout)) return layout;
        layout = TextLayout.Build(text, direction, wrapWidth, metrics);
        layouts.Add(key, layout);
        return layout;
    }

    float Scale(float size) => size / font.BaseSize;

    float BlockHeight(TextLayout layout, float size) => (layout.lines.Length - 1) * LineHeight(size) + size;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Raylib.UnloadFont(font);
    }
}
