/*
 * Turns the interface's draw list into Raylib calls, once per Draw. Draw rebuilds the list, walks
 * it in order so later items paint over earlier ones, and hands each item to DrawImage or
 * DrawText. Item rectangles have y growing upward, so ToScreen flips them with the screen height
 * that Draw stores first; the drawing helpers rely on that. An image ends as a file's texture, a
 * plain or rounded rectangle, a shape texture or a pie, and a label goes to the outlined pictures
 * or straight to the text renderer.
 */
using System;
using System.Numerics;
using Raylib_cs;
using Skyguard.Desktop.Text;
using Skyguard.Engine;
using EngineImage = Skyguard.Engine.Image;
using EngineText = Skyguard.Engine.Text;

namespace Skyguard.Desktop.Rendering;

/// <summary>Paints the interface's draw list in order: images (shapes, files, fills) and shaped text.</summary>
sealed class UiRenderer : IDisposable
{
    readonly UiDrawList list = new();
    readonly TextRenderer text;
    readonly TextureCache textures;
    readonly ShapeTextures shapes;
    readonly TextFitter fitter;
    readonly OutlinedTextPictures outlined;
    int screenHeight;
    /// <summary>
    /// Set by Draw whenever the clip rectangle changes; DrawText reads it to decide whether an
    /// outlined label may be drawn through a picture.
    /// </summary>
    bool clipped;

    public UiRenderer(TextRenderer text, TextureCache textures, ShapeTextures shapes)
    {
        this.text = text;
        this.textures = textures;
        this.shapes = shapes;
        fitter = new TextFitter(text);
        outlined = new OutlinedTextPictures(text);
    }


    public void Draw()
    {
        screenHeight = Raylib.GetScreenHeight();
        outlined.BeginFrame();
        clipped = false;
        list.Build();
        Rect? clip = null;
        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.worldSpace) continue;
            // The scissor is switched here only when the clip differs from the previous item's,
            // and a null clip opens none.
            if (item.clipRect != clip)
            {
                if (clip is not null) Raylib.EndScissorMode();
                clip = item.clipRect;
                clipped = clip is not null;
                if (clip is { } c) Raylib.BeginScissorMode((int)c.x, (int)(screenHeight - c.yMax), (int)c.width, (int)c.height);
            }
            switch (item.graphic)
            {
                case EngineImage image: DrawImage(image, item); break;
                case EngineText label: DrawText(label, item); break;
            }
        }
        if (clip is not null) Raylib.EndScissorMode();
    }

    /// <summary>
    /// The rectangle's top edge, yMax, becomes its Y on a screen measured from the top: with height
    /// 600, y 100 and height 50 give 600 - 150 = 450.
    /// </summary>
    Rectangle ToScreen(Rect r) => new(r.x, screenHeight - r.yMax, r.width, r.height);

    void DrawImage(EngineImage image, in UiDrawItem item)
    {
        var color = SceneRenderer.ToRaylib(item.color);
        // Fitting comes before filling, so a fill amount is a share of the fitted picture and not
        // of the whole item rectangle.
        var area = image.preserveAspect ? image.FitRect(item.rect) : item.rect;
        if (image.type == ImageType.Filled && image.fillAmount < 1f)
        {
            if (image.fillAmount <= 0f) return;
            // Linear fills only shrink the area and go on to the normal drawing below; radial ones
            // need a pie and leave here, before any texture is looked up.
            if (image.fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
                area = LinearFill(area, image);
            else
            {
                DrawRadialFill(image, area, item.rotation, color);
                return;
            }
        }
        var source = image.source;
        var r = ToScreen(area);
        // When the texture cache answers null for the path, the image falls through to its shape.
        if (source?.path is { } path && textures.Get(path) is { } texture)
        {
            DrawTexture(texture, r, item.rotation, color);
            return;
        }
        // An image without a source counts as a plain rectangle, which is why the later cases may
        // use source without a null test.
        switch (source?.shape ?? SpriteShape.Rect)
        {
            case SpriteShape.Rect or SpriteShape.None:
                // The turned rectangle is placed by its centre, with half its size as the pivot.
                // The angle is negated because the engine's angles run opposite to Raylib's.
                if (item.rotation == 0f) Raylib.DrawRectangleRec(r, color);
                else Raylib.DrawRectanglePro(new Rectangle(r.X + r.Width / 2, r.Y + r.Height / 2, r.Width, r.Height), new Vector2(r.Width / 2, r.Height / 2), -item.rotation, color);
                break;
            case SpriteShape.RoundedRect:
                // A radius of zero or less means a quarter of the shorter side.
                var corner = source!.cornerRadius > 0 ? source.cornerRadius * item.scale.X : MathF.Min(r.Width, r.Height) * 0.25f;
                // Raylib wants roundness as a share of half the shorter side: a 100 by 40 box with
                // corner 10 gives 20 / 40 = 0.5. The floor of 1 avoids dividing by zero, and the
                // clamp holds oversized radii at 1.
                var roundness = Math.Clamp(2f * corner / MathF.Max(1f, MathF.Min(r.Width, r.Height)), 0f, 1f);
                Raylib.DrawRectangleRounded(r, roundness, 8, color);
                break;
            default:
                var side = MathF.Min(r.Width, r.Height);
                var shape = shapes.Get(source!.shape, magnified: side >= ShapeTextures.Size);
                // With a cover, only its triangles are drawn; a null cover means the whole square
                // is.
                if (ShapeCover.Of(source.shape, side) is { } cover) DrawCovered(shape, cover, r, item.rotation, color);
                else DrawTexture(shape, r, item.rotation, color);
                break;
        }
    }

    /// <summary>
    /// Keeps the filled share of the area. Origin 1 anchors it to the right or top edge, any other
    /// to the left or bottom, since y still grows upward here: width 200 at 0.25 with origin 1
    /// keeps the rightmost 50.
    /// </summary>
    static Rect LinearFill(Rect area, EngineImage image)
    {
        var f = image.fillAmount;
        if (image.fillMethod == FillMethod.Horizontal)
        {
            var w = area.width * f;
            return image.fillOrigin == 1 ? new Rect(area.xMax - w, area.y, w, area.height) : new Rect(area.x, area.y, w, area.height);
        }
        var h = area.height * f;
        return image.fillOrigin == 1 ? new Rect(area.x, area.yMax - h, area.width, h) : new Rect(area.x, area.y, area.width, h);
    }

    void DrawRadialFill(EngineImage image, Rect area, float rotation, Raylib_cs.Color color)
    {
        // A pie of the fill's angle, clipped to the image's rectangle (or drawn as a disc for round images).
        var r = ToScreen(area);
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // The amount scales the method's full sweep, so Radial180 at 0.5 spans 90 degrees.
        var span = image.fillMethod switch { FillMethod.Radial90 => 90f, FillMethod.Radial180 => 180f, _ => 360f } * image.fillAmount;
        // Raylib angles run clockwise on screen from +x; the fill starts at its origin edge.
        // A turned image (a wheel's segment) turns its fill with it; the engine's angles run the other way.
        var start = image.fillOrigin switch { 0 => 90f, 1 => 180f, 2 => 270f, _ => 0f } - rotation;
        // An anticlockwise fill ends below its start, so the draw calls sort the two angles.
        // Origin 2 unturned with a span of 90 covers 270 to 360 clockwise, or 180 to 270 the other
        // way.
        var end = image.fillClockwise ? start + span : start - span;
        if (image.source?.shape is SpriteShape.Circle or SpriteShape.Ring or SpriteShape.SoftCircle)
        {
            var radius = MathF.Min(r.Width, r.Height) / 2;
            // The ring's hole is three quarters of the radius: an 80 pixel image has radius 40 and
            // a hole of 30.
            var inner = image.source.shape == SpriteShape.Ring ? radius * 0.75f : 0f;
            Raylib.DrawRing(center, inner, radius, MathF.Min(start, end), MathF.Max(start, end), 48, color);
            return;
        }
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        // Half the diagonal is the smallest radius that reaches the corners from the centre: 25
        // for a 30 by 40 rectangle.
        Raylib.DrawCircleSector(center, MathF.Sqrt(r.Width * r.Width + r.Height * r.Height) / 2, MathF.Min(start, end), MathF.Max(start, end), 48, color);
        Raylib.EndScissorMode();
    }

    // Only the cover's triangles of the square, with the texture placed as a whole-square draw would place it.
    static void DrawCovered(Texture2D texture, Vector2[] cover, Rectangle r, float rotation, Raylib_cs.Color color)
    {
        var center = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        var (sin, cos) = MathF.SinCos(-rotation * MathF.PI / 180f);
        // Each three cover points become a four-corner quad, so 18 points need 24 vertices. Room
        // is checked before Begin so that the batch need not be flushed partway through the shape.
        Rlgl.CheckRenderBatchLimit(cover.Length / 3 * 4);
        // Quads, as textures and text are drawn, so a run of them stays one draw; each triangle repeats a corner.
        // Begin goes first: starting another kind of draw takes the texture back to the default one.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < cover.Length; i += 3)
        {
            var a = OnScreen(cover[i], center, r, sin, cos);
            var b = OnScreen(cover[i + 1], center, r, sin, cos);
            var c = OnScreen(cover[i + 2], center, r, sin, cos);
            // Raylib culls back faces in 2D as well; keep each triangle facing the screen.
            var turn = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            Corner(cover[i], a);
            // With y growing downward, a positive turn is clockwise on screen, so the last two
            // corners are swapped. Points (0,0), (10,0), (0,10) give 100 and go out as a, c, b, b;
            // the doubled corner leaves the quad's other half without area.
            if (turn < 0f)
            {
                Corner(cover[i + 1], b);
                Corner(cover[i + 2], c);
                Corner(cover[i + 2], c);
            }
            else
            {
                Corner(cover[i + 2], c);
                Corner(cover[i + 1], b);
                Corner(cover[i + 1], b);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// Maps a cover point, -1 to 1 on both axes with y upward, into the rectangle and then turns it
    /// about the centre. In a 100 by 40 rectangle, (1, 1) lies 50 right of and 20 above the centre
    /// before turning.
    /// </summary>
    static Vector2 OnScreen(Vector2 unit, Vector2 center, Rectangle r, float sin, float cos)
    {
        var x = unit.X * r.Width / 2;
        var y = -unit.Y * r.Height / 2;
        return new Vector2(center.X + x * cos - y * sin, center.Y + x * sin + y * cos);
    }

    static void Corner(Vector2 unit, Vector2 screen)
    {
        // The coordinate must be set before the vertex, which picks up the current one. Unit (-1,
        // 1) maps to the texture's top left, (0, 0), and (1, -1) to (1, 1).
        Rlgl.TexCoord2f((unit.X + 1f) / 2f, (1f - unit.Y) / 2f);
        Rlgl.Vertex2f(screen.X, screen.Y);
    }

    static void DrawTexture(Texture2D texture, Rectangle r, float rotation, Raylib_cs.Color color)
    {
        var source = new Rectangle(0, 0, texture.Width, texture.Height);
        // DrawTexturePro puts the origin point at the destination's position, so passing the
        // centre with half the size turns the picture in place.
        var dest = new Rectangle(r.X + r.Width / 2, r.Y + r.Height / 2, r.Width, r.Height);
        Raylib.DrawTexturePro(texture, source, dest, new Vector2(r.Width / 2, r.Height / 2), -rotation, color);
    }

    void DrawText(EngineText label, in UiDrawItem item)
    {
        if (label.text.Length == 0) return;
        var bounds = ToScreen(item.rect);
        var direction = LabelDirection.Of(label.text, label.rightToLeft);
        var (h, v) = Align(label.alignment);
        // Both branches take the vertical scale, so text size follows the item's height scaling.
        var size = label.bestFit
            ? fitter.Fit(label, bounds.Width, bounds.Height, item.scale.Y, direction)
            : label.fontSize * item.scale.Y;
        var color = SceneRenderer.ToRaylib(item.color);
        if (label.hasOutline)
        {
            var o = label.outlineWidth * item.scale.Y;
            // Multiplying the alphas fades the outline with its label: 0.8 under an item at 0.5
            // becomes 0.4.
            var outline = SceneRenderer.ToRaylib(label.outlineColor.WithAlpha(label.outlineColor.a * item.color.a));
            // A picture is drawn into a texture of its own, which a clip on the screen would cut wrongly.
            if (!clipped && outlined.TryDraw(label.text, bounds, size, color, outline, o, h, v, direction, label.wrap)) return;
            // Fallback outline: four copies shifted to the diagonals, k 0 to 3 giving (-,-),
            // (-,+), (+,-) and (+,+). The label itself must follow, to lie on top of them.
            for (var k = 0; k < 4; k++)
            {
                var shifted = new Rectangle(bounds.X + (k < 2 ? -o : o), bounds.Y + (k % 2 == 0 ? -o : o), bounds.Width, bounds.Height);
                text.Draw(label.text, shifted, size, outline, h, v, direction, label.wrap);
            }
        }
        text.Draw(label.text, bounds, size, color, h, v, direction, label.wrap);
    }

    /// <summary>
    /// Anchors not listed, the middle centre among them, are centred both ways.
    /// </summary>
    static (HorizontalAlignment, VerticalAlignment) Align(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (HorizontalAlignment.Left, VerticalAlignment.Top),
        TextAnchor.UpperCenter => (HorizontalAlignment.Center, VerticalAlignment.Top),
        TextAnchor.UpperRight => (HorizontalAlignment.Right, VerticalAlignment.Top),
        TextAnchor.MiddleLeft => (HorizontalAlignment.Left, VerticalAlignment.Middle),
        TextAnchor.MiddleRight => (HorizontalAlignment.Right, VerticalAlignment.Middle),
        TextAnchor.LowerLeft => (HorizontalAlignment.Left, VerticalAlignment.Bottom),
        TextAnchor.LowerCenter => (HorizontalAlignment.Center, VerticalAlignment.Bottom),
        TextAnchor.LowerRight => (HorizontalAlignment.Right, VerticalAlignment.Bottom),
        _ => (HorizontalAlignment.Center, VerticalAlignment.Middle),
    };

    /// <summary>
    /// Only the pictures made in the constructor are released; the text renderer and the texture
    /// and shape caches passed in are left to the caller.
    /// </summary>
    public void Dispose() => outlined.Dispose();
}
