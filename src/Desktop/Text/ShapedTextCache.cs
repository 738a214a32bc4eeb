/*
 * Looks up shaped text by string and requested direction; on a miss it shapes the lines, joins
 * them into the visual string and stores both together.
 */
namespace Skyguard.Desktop.Text;

/// <summary>Shaped texts memoized so a label redrawn every frame is shaped once.</summary>
public sealed class ShapedTextCache
{
    /// <summary>
    /// Direction is part of the key because one text can be ordered differently under each.
    /// </summary>
    readonly BoundedCache<(string text, TextDirection direction), ShapedText> cache;

    public ShapedTextCache(int capacity = 1024) => cache = new(capacity);

    public int Count => cache.Count;

    public ShapedText Get(string text, TextDirection direction = TextDirection.Auto)
    {
        if (cache.TryGet((text, direction), out var shaped)) return shaped;
        var lines = PersianShaper.ShapeLines(text, direction);
        shaped = new ShapedText(PersianShaper.Join(lines), lines);
        cache.Add((text, direction), shaped);
        return shaped;
    }
}
