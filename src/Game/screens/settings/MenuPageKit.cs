using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Controls the menu's settings pages share: a captioned row, a volume slider, an on/off switch, a choice with its mark.</summary>
internal static class MenuPageKit
{
    public static readonly Color Accent = Color.FromHex("#8FB3D9");
    static readonly Color Track = Color.FromHex("#34465C");

    /// <summary>A caption at the right end of a row, where a Persian row starts.</summary>
    public static Text Caption(string name, Transform box, string text, float fromTop)
    {
        var label = TextLabels.Label(name, box, text, 28, Color.white, TextAnchor.MiddleRight);
        label.rectTransform.Place(new Vector2(1, 1), new Vector2(1, 1), new Vector2(-40 - 130, fromTop), new Vector2(260, 56));
        return label;
    }

    /// <summary>A slider that grows to the left, as a right-to-left page reads, its centre <paramref name="at"/> from the top centre.</summary>
    public static Slider Volume(string name, Transform box, Vector2 at, float width)
    {
        var track = UiFactory.Panel(name, box, new Vector2(0.5f, 1), at, new Vector2(width, 22), Track, Sprite.RoundedRect(11, 48, 48, "SliderTrack"));
        var fillArea = RectTransform.Create("Fill Area", track.transform).Stretch();
        var fill = RectTransform.Create("Fill", fillArea.transform).Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.source = Sprite.RoundedRect(11, 48, 48, "SliderTrack");
        fillImage.type = ImageType.Sliced;
        fillImage.color = Accent;
        fillImage.raycastTarget = false;
        var handleArea = RectTransform.Create("Handle Area", track.transform).Stretch();
        var handle = RectTransform.Create("Handle", handleArea.transform).Place(new Vector2(0.5f, 0), new Vector2(0.5f, 1), Vector2.Zero, new Vector2(40, 18));
        var knob = handle.AddComponent<Image>();
        knob.source = Sprite.Shape(SpriteShape.Circle);
        knob.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.direction = SliderDirection.RightToLeft;
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }

    /// <summary>A pill that reads the state it is in; the green face is the toggle's mark.</summary>
    public static (Toggle, Text) Switch(string name, Transform box, Vector2 at) =>
        Switch(name, box, at, new Vector2(180, 60), GameText.Get(SettingsText.Off), 26);

    /// <summary>The pill at any size, its ends fully round, reading <paramref name="stateText"/> until the page sets it.</summary>
    public static (Toggle, Text) Switch(string name, Transform box, Vector2 at, Vector2 size, string stateText, int fontSize)
    {
        var face = Sprite.RoundedRect(size.Y / 2, 96, 96, "SwitchFace");
        var track = UiFactory.Panel(name, box, new Vector2(0.5f, 1), at, size, EndPageFrame.Grey, face);
        var on = UiFactory.Panel("On", track.transform, new Vector2(0.5f), Vector2.Zero, size, EndPageFrame.Green, face);
        on.raycastTarget = false;
        var state = TextLabels.Label("State", track.transform, stateText, fontSize, Color.white);
        var toggle = track.gameObject.AddComponent<Toggle>();
        toggle.targetGraphic = track;
        toggle.graphic = on;
        return (toggle, state);
    }

    /// <summary>A button with a green bar under it that marks the current choice.</summary>
    public static (ButtonController, GameObject) Choice(string name, Transform box, string text, Vector2 at, Vector2 size)
    {
        var button = TextLabels.Button(name, box, new Vector2(0.5f, 1), at, size, text, EndPageFrame.Grey);
        button.delay = 0.1f;
        var mark = UiFactory.Panel(name + "Mark", box, new Vector2(0.5f, 1), at - new Vector2(0, size.Y / 2 + 7), new Vector2(size.X - 30, 6), EndPageFrame.Green, Sprite.RoundedRect(3, 32, 32, "MarkFace"));
        mark.raycastTarget = false;
        return (button, mark.gameObject);
    }
}
