using System;
using System.Numerics;
using Skyguard.Engine;

namespace Orvane.system;

/// <summary>Labels and buttons made in code whose text, font and material come from the language tables.</summary>
public static class TextLabels
{
    public static Text Label<T>(string name, Transform parent, T id, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter,
        SpecialData.MaterialLanguage material = SpecialData.MaterialLanguage.Normal) where T : struct, Enum =>
        GameText.Show(UiFactory.Label(name, parent, "", fontSize, color, alignment), id, material);

    /// <summary>A label for a text the code writes later; it already carries the language's font and material.</summary>
    public static Text Blank(string name, Transform parent, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        GameText.Style(UiFactory.Label(name, parent, "", fontSize, color, alignment));

    public static ButtonController Button<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, T id, Color color) where T : struct, Enum
    {
        var button = UiFactory.Button(name, parent, anchor, position, size, "", color);
        var label = button.GetComponentInChildren<Text>();
        if (label is not null) GameText.Show(label, id);
        return button;
    }
}
