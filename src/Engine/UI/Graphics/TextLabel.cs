using System.Numerics;

namespace Skyguard.Engine;

/// <summary>The one way a label is made in code: over its parent, right to left, taking no touches.</summary>
public static class TextLabel
{
    /// <summary>A label over <paramref name="parent"/>, inset by <paramref name="inset"/> units on every side.</summary>
    public static Text Create(string name, Transform parent, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, float inset = 0f)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-2 * inset));
        var label = rect.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }
}
