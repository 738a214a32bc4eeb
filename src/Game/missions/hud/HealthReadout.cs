/// <summary>
/// Dresses the player's health bar: a red badge with a white cross at its start, a gloss along its top, the
/// health as a number and a colour that turns from green through yellow to red as it runs out.
/// </summary>
public sealed class HealthReadout : Component
{
    static readonly Color Full = new(0.3f, 0.9f, 0.4f, 1f);
    static readonly Color Half = new(0.98f, 0.82f, 0.25f, 1f);
    static readonly Color Low = new(0.95f, 0.28f, 0.22f, 1f);

    // Made once, so showing a new value allocates nothing.
    static readonly string[] Numbers = MakeNumbers();

    Image? front;
    Text? label;
    int shown = -1;

    public static HealthReadout Attach(Image front)
    {
        var frame = front.transform.parent!;
        var size = frame.gameObject.GetComponent<RectTransform>()!.sizeDelta;
        var gloss = UiFactory.Panel("Gloss", frame, new Vector2(0.5f, 1f), new Vector2(0f, -size.Y * 0.22f), new Vector2(size.X - 4f, size.Y * 0.36f), new Color(1f, 1f, 1f, 0.2f));
        gloss.raycastTarget = false;
        var badge = UiFactory.Panel("HealthIcon", frame, new Vector2(1f, 0.5f), new Vector2(-18f, 0f), new Vector2(40f, 40f), Color.FromHex("#D8333F"), Sprite.Shape(SpriteShape.Circle, 96, 96, "HealthBadge"));
        badge.raycastTarget = false;
        UiFactory.Panel("Cross", badge.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(24f, 24f), Color.white, Sprite.Shape(SpriteShape.Cross, 64, 64, "HealthCross")).raycastTarget = false;
        var readout = frame.gameObject.AddComponent<HealthReadout>();
        readout.front = front;
        readout.label = TextLabels.Label("HealthValue", frame, Numbers[100], 22, Color.white, TextAnchor.MiddleLeft);
        readout.label.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(10f, 0f), new Vector2(-20f, 0f));
        return readout;
    }

    protected override void LateUpdate()
    {
        if (front is null || label is null) return;
        var value = MathX.Clamp01(front.fillAmount);
        var percent = (int)System.MathF.Ceiling(value * 100f - 0.01f);
        if (percent == shown) return;
        shown = percent;
        label.text = Numbers[System.Math.Clamp(percent, 0, 100)];
        front.color = value > 0.5f ? Color.Lerp(Half, Full, (value - 0.5f) * 2f) : Color.Lerp(Low, Half, MathX.Clamp01((value - 0.2f) / 0.3f));
    }

    static string[] MakeNumbers()
    {
        var numbers = new string[101];
        for (var i = 0; i <= 100; i++) numbers[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return numbers;
    }
}
