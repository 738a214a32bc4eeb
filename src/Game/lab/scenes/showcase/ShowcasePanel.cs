/*
 * Builds the showcase's user interface entirely in code. Build creates a canvas, hangs a panel
 * from it, then adds a slider and a button whose listeners rewrite two of the text labels. Label
 * makes each text and has GameText give it the current language's font and material. No fields are
 * used: the changing labels and the press count live on in the listeners' closures.
 */
using EngineColor = Skyguard.Engine.Color;
using LabText = Orvane.SpecialData.Language.Lab;

namespace Skyguard.Game.Lab;

/// <summary>A right-hand panel in Persian: a title, a line that follows the slider, and a button that counts presses.</summary>
static class ShowcasePanel
{
    public static void Build()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.matchWidthOrHeight = 0.5f;
        var panel = RectTransform.Create("Panel", canvas.transform)
            .Place(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(360f, 420f), new Vector2(1f, 0.5f));
        var background = panel.AddComponent<Image>();
        background.source = Sprite.RoundedRect(18f);
        background.color = new EngineColor(0.08f, 0.1f, 0.16f, 0.82f);

        var title = Label(panel, "Title", GameText.Get(LabText.Showcase_Title), 34, new Vector2(0f, 150f), new Vector2(320f, 60f));
        title.color = new EngineColor(1f, 0.85f, 0.35f);
        // The 50 must match the slider's starting value below (0.5 * 100), because the listener is
        // added only after that value is set and so does not write this first text.
        var status = Label(panel, "Status", GameText.Format(LabText.Volume, 50), 22, new Vector2(0f, 80f), new Vector2(320f, 40f));

        var sliderRect = RectTransform.Create("Slider", panel.transform)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(280f, 24f));
        var track = sliderRect.AddComponent<Image>();
        track.source = Sprite.RoundedRect(12f);
        track.color = new EngineColor(0.25f, 0.28f, 0.36f);
        var fillArea = RectTransform.Create("Fill Area", sliderRect.transform).Stretch();
        var fill = RectTransform.Create("Fill", fillArea.transform).Stretch();
        var fillImage = fill.AddComponent<Image>();
        fillImage.source = Sprite.RoundedRect(12f);
        fillImage.color = new EngineColor(0.3f, 0.75f, 0.95f);
        // Pointer hits pass the fill and land on the track image, which shares its object with the
        // Slider.
        fillImage.raycastTarget = false;
        var handleArea = RectTransform.Create("Handle Area", sliderRect.transform).Stretch();
        var handle = RectTransform.Create("Handle", handleArea.transform)
            .Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(30f, 12f));
        handle.AddComponent<Image>().source = Sprite.Shape(SpriteShape.Circle);
        var slider = sliderRect.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.value = 0.5f;
        // The cast drops the fraction, so 0.509 shows 50. The template is looked up again on each
        // change, whereas the fixed labels keep the text read while building.
        slider.onValueChanged.AddListener(v => status.text = GameText.Format(LabText.Volume, (int)(v * 100f)));

        var buttonRect = RectTransform.Create("Button", panel.transform)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(240f, 64f));
        var buttonImage = buttonRect.AddComponent<Image>();
        buttonImage.source = Sprite.RoundedRect(16f);
        buttonImage.color = new EngineColor(0.2f, 0.65f, 0.35f);
        var button = buttonRect.AddComponent<Button>();
        var buttonLabel = Label(buttonRect, "Label", GameText.Get(LabText.Start_Mission), 26, Vector2.Zero, new Vector2(220f, 56f));
        buttonLabel.raycastTarget = false;
        // Captured by the button's listener, so the count outlives Build; it is raised before
        // formatting, so the first press shows 1.
        var presses = 0;
        var counter = Label(panel, "Counter", GameText.Get(LabText.Not_Started), 20, new Vector2(0f, -150f), new Vector2(320f, 40f));
        button.onClick.AddListener(() => counter.text = GameText.Format(LabText.Start_Count, ++presses));
    }

    /// <summary>
    /// Places a white text relative to the parent's centre. Style returns the label it was given,
    /// so a caller can still change it afterwards, as the title does with its colour.
    /// </summary>
    static Engine.Text Label(RectTransform parent, string name, string text, int size, Vector2 position, Vector2 box)
    {
        var rect = RectTransform.Create(name, parent.transform)
            .Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), position, box);
        var label = rect.AddComponent<Engine.Text>();
        label.text = text;
        label.fontSize = size;
        label.color = EngineColor.white;
        return GameText.Style(label);
    }
}
