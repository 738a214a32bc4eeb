namespace Orvane.system;

/// <summary>
/// Builds a rewarded-video button in code: a holder named after the button (the name of its stored
/// keys) with the button, a play mark, the caption and the views-left counter, set up from its entry
/// in data/ads.json. The owner then arms it with <see cref="AdsUnit.Init"/>.
/// </summary>
public static class AdsUnitButton
{
    static readonly Color Face = Color.FromHex("#7B4DDB");

    /// <summary>The button named <paramref name="name"/> as data/ads.json describes it (two views per creation if it is not there).</summary>
    public static AdsUnit Build(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var preset = AdsData.Current.Find(name);
        if (preset is null) Log.Warning("ads: no button \"" + name + "\" in " + AdsData.FileName + "; it allows two views per creation");
        return Build(preset ?? new AdsUnitData { name = name }, parent, anchor, position, size);
    }

    public static AdsUnit Build(AdsUnitData preset, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = UiFactory.Rect(preset.name, parent, anchor, position, size);
        holder.gameObject.SetActive(false);

        var button = TextLabels.Button("Button", holder.transform, new Vector2(0.5f), Vector2.Zero, size, "", Face);
        button.GetComponent<RectTransform>()!.Stretch();
        var caption = button.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
        caption.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(5, 0), new Vector2(-150, -8));
        caption.bestFit = true;
        caption.maxSize = 30;
        caption.wrap = false;
        // Captions are amounts ("+100", "X2"): read left to right, the sign stays in front.
        caption.rightToLeft = false;
        var play = UiFactory.Panel("Play", button.transform, new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(38, 38), Color.white, Sprite.Shape(SpriteShape.Triangle, 64, 64));
        play.raycastTarget = false;
        play.transform.localRotation = Rotation.Euler(0, 0, -90);
        var countHolder = UiFactory.Rect("Count", button.transform, new Vector2(0, 0.5f), new Vector2(44, 0), new Vector2(70, 40));
        var count = TextLabels.Label("Text", countHolder.transform, "", 22, Color.white.WithAlpha(0.85f));

        var unit = holder.gameObject.AddComponent<AdsUnit>();
        unit.tapsellUnitId = AdZones.ForUnit(preset.name);
        unit.maxShow = preset.maxShow;
        unit.saveDay = preset.saveDay;
        unit.autoInit = preset.autoInit;
        if (preset.reward is not null) unit.reward = new CurrencyManager.CurrencyNeeded(preset.reward.type, preset.reward.count);
        unit.button = button;
        unit.Shower_txt = caption;
        unit.count_txt = count;
        holder.gameObject.SetActive(true);
        return unit;
    }
}
