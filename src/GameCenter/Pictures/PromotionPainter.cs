/*
 * Renders one promotion picture pixel by pixel and returns it as PNG bytes. For each pixel Paint
 * blends the top and bottom colours by height, then blends in the accent colour by the share that
 * Pattern returns. All sizes derive from the shorter side, so landscape and portrait versions
 * carry the pattern at the same scale.
 */
using Skyguard.GameCenter.Catalog;

namespace Skyguard.GameCenter.Pictures;

/// <summary>Draws a promotion picture: a vertical gradient, the app's pattern in its accent colour and a frame.</summary>
internal static class PromotionPainter
{
    public static byte[] Paint(PictureStyle style, int width, int height)
    {
        byte[] rgb = new byte[width * height * 3];
        // For 640 by 360 the centre is (320, 180) and the unit is 45 pixels.
        float cx = width / 2f, cy = height / 2f, unit = Math.Min(width, height) / 8f;
        for (int y = 0; y < height; y++)
        {
            float t = y / (float)(height - 1);
            for (int x = 0; x < width; x++)
            {
                float accent = Pattern(style.Pattern, x - cx, y - cy, unit);
                // The outer six pixels on each side take the full accent, which makes the frame.
                if (x < 6 || y < 6 || x >= width - 6 || y >= height - 6) accent = 1f;
                int at = (y * width + x) * 3;
                rgb[at] = Mix(Mix(style.Top.R, style.Bottom.R, t), style.Accent.R, accent);
                rgb[at + 1] = Mix(Mix(style.Top.G, style.Bottom.G, t), style.Accent.G, accent);
                rgb[at + 2] = Mix(Mix(style.Top.B, style.Bottom.B, t), style.Accent.B, accent);
            }
        }
        return PngEncoder.Encode(width, height, rgb);
    }

    /// <summary>How much of the accent colour a pixel takes (0 to 1), with a soft edge of one pixel.</summary>
    private static float Pattern(string pattern, float dx, float dy, float unit)
    {
        // A signed distance in pixels, negative inside a shape. Rings repeat every 1.5 units; at
        // radius 33.75 with unit 45 the value is -9, well inside. In the stripes the second
        // remainder lifts negative sums: -10 becomes 35.
        float distance = pattern switch
        {
            "rings" => Math.Abs((MathF.Sqrt(dx * dx + dy * dy) % (unit * 1.5f)) - unit * 0.75f) - unit * 0.2f,
            "stripes" => Math.Abs(((dx + dy) % unit + unit) % unit - unit / 2f) - unit * 0.15f,
            _ => (Math.Abs(dx) + Math.Abs(dy)) % (unit * 2f) - unit * 0.5f,
        };
        float inner = Math.Clamp(0.5f - distance, 0f, 1f);
        // Strength falls from 0.9 at the centre to 0.35 at 4.5 units and beyond.
        float fade = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy) / (unit * 4.5f), 0f, 1f);
        return inner * (0.35f + 0.55f * fade);
    }

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 10 to 20 at 0.25 gives 13.
    /// </summary>
    private static byte Mix(float a, float b, float t) => (byte)Math.Clamp(a + (b - a) * t + 0.5f, 0f, 255f);
}
