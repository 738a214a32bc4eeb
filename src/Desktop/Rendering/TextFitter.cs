/*
 * Finds a label's font size by measuring its text at trial sizes, the largest first and then by
 * bisection, and keeps the answer per label instance.
 */
using System.Collections.Generic;
using Skyguard.Desktop.Text;
using EngineText = Skyguard.Engine.Text;

namespace Skyguard.Desktop.Rendering;

/// <summary>The largest font size within a label's limits at which its text fits its box; remembered until the text or box changes.</summary>
sealed class TextFitter(TextRenderer text)
{
    readonly Dictionary<EngineText, (string text, float width, float height, float size)> fitted = new(ReferenceEqualityComparer.Instance as IEqualityComparer<EngineText>);

    public float Fit(EngineText label, float width, float height, float scale, TextDirection direction)
    {
        if (fitted.TryGetValue(label, out var known) && known.text == label.text && known.width == width && known.height == height)
            return known.size;
        float low = label.minSize * scale, high = label.maxSize * scale;
        if (!Fits(label, high, width, height, direction))
        {
            // Eight halvings leave 1/256 of the range: 10 to 40 ends within about 0.12. Only sizes
            // that fit raise low, so when no trial fits the minimum is returned.
            for (var i = 0; i < 8; i++)
            {
                var mid = (low + high) * 0.5f;
                if (Fits(label, mid, width, height, direction)) low = mid;
                else high = mid;
            }
            high = low;
        }
        // The keys keep their labels alive; emptying the table bounds that, at the cost of
        // measuring again.
        if (fitted.Count > 2048) fitted.Clear();
        fitted[label] = (label.text, width, height, high);
        return high;
    }

    bool Fits(EngineText label, float size, float width, float height, TextDirection direction)
    {
        // Unwrapped text gets no width limit here, so its full width meets the check below.
        var measured = text.Measure(label.text, size, direction, label.wrap ? width : float.PositiveInfinity);
        return measured.X <= width + 0.5f && measured.Y <= height + 0.5f;
    }
}
