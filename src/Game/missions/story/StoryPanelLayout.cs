/// <summary>
/// Builds the story panel under a canvas (the HUD's): a dark strip along the top of the screen, between
/// the pause button on the left and the objectives on the right, so the briefing never hides what the
/// mission asks; the speaker's portrait on the right where a right-to-left line begins, the line beside it.
/// </summary>
public static class StoryPanelLayout
{
    const float StripHeight = 130;
    const float Top = 24;
    // Clear of the pause button and of the objective lines with the health bar under them.
    const float LeftInset = 110;
    const float RightInset = 500;
    const float PortraitSize = 104;

    public static ShowStoryPanel Build(Transform canvas, SpecialData.Sound.Dialog startBisim = SpecialData.Sound.Dialog.RadioOn, SpecialData.Sound.Dialog endBisim = SpecialData.Sound.Dialog.RadioOff)
    {
        var holder = new GameObject("StoryPanel", canvas);
        holder.SetActive(false); // its creation hook hides the strip, so the fields go in first
        holder.AddComponent<RectTransform>().Stretch();

        var strip = UiFactory.Panel("Strip", holder.transform, new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero, new Color(0.06f, 0.09f, 0.12f, 0.86f), Sprite.RoundedRect(26, 96, 96, "StoryFace"));
        strip.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2((LeftInset - RightInset) / 2, -StripHeight / 2 - Top), new Vector2(-(LeftInset + RightInset), StripHeight));
        strip.raycastTarget = false;
        var frame = UiFactory.Panel("Frame", strip.transform, new Vector2(1, 0.5f), new Vector2(-PortraitSize / 2 - 16, 0), new Vector2(PortraitSize, PortraitSize), Color.FromHex("#C9A227"), Sprite.Shape(SpriteShape.Circle, 64, 64, "StoryFrame"));
        frame.raycastTarget = false;
        var portrait = UiFactory.Panel("Icon", frame.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(PortraitSize - 14, PortraitSize - 14), Color.white);
        portrait.raycastTarget = false;
        portrait.preserveAspect = true;

        var line = TextLabels.Label("Text", strip.transform, "", 28, Color.white, TextAnchor.MiddleRight);
        line.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-(PortraitSize + 16) / 2, 0), new Vector2(-(PortraitSize + 16) - 40, -24));
        line.bestFit = true;
        line.minSize = 18;
        line.maxSize = 28;
        line.outlineWidth = 1.5f;

        var panel = holder.AddComponent<ShowStoryPanel>();
        panel.root = strip.gameObject;
        panel.icon_img = portrait;
        panel.txt = line;
        panel.startBisim = startBisim;
        panel.endBisim = endBisim;
        holder.SetActive(true);
        return panel;
    }
}
