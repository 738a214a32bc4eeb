using System;

namespace Orvane.system;

/// <summary>Labels and buttons made in code whose text, font and material come from the language tables.</summary>
public static class TextLabels
{
    public static Text Label<T>(string name, Transform parent, T id, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter,
        SpecialData.MaterialLanguage material = SpecialData.MaterialLanguage.Normal) where T : struct, Enum =>
        GameText.Show(UiFactory.Label(name, parent, "", fontSize, color, alignment), id, material);

    /// <summary>A label for a text the code writes (a number, a name, a text already taken from the tables), in the language's font and material.</summary>
    public static Text Label(string name, Transform parent, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        GameText.Style(UiFactory.Label(name, parent, text, fontSize, color, alignment));

    public static ButtonController Button<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, T id, Color color) where T : struct, Enum =>
        Button(name, parent, anchor, position, size, GameText.Get(id), color);

    /// <summary>A button whose caption the code gives (already taken from the tables), in the language's font and material.</summary>
    public static ButtonController Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, Color color)
    {
        var button = UiFactory.Button(name, parent, anchor, position, size, text, color);
        var label = button.GetComponentInChildren<Text>();
        if (label is not null) GameText.Style(label);
        return button;
    }

    /// <summary>A screen's message box, its two buttons captioned from the tables and every label in the language's font and material.</summary>
    public static MessageController MessageBox(Transform canvas)
    {
        var box = global::MessageBox.Build(canvas, GameText.Get(SpecialData.Language.Menu.Ok), GameText.Get(SpecialData.Language.Menu.Close));
        StyleAll(box.gameObject);
        return box;
    }

    /// <summary>Gives every label under <paramref name="root"/> (pieces the core builds) the language's font and material.</summary>
    public static void StyleAll(GameObject root)
    {
        foreach (var label in root.GetComponentsInChildren<Text>(includeInactive: true)) GameText.Style(label);
    }
}
