/// <summary>
/// The two control arrangements: with the stick the guns sit in a fan at the bottom right; in tilt
/// mode the stick is gone and the guns spread along the bottom for both thumbs.
/// </summary>
public static class Arrangements
{
    public static LayoutUi Joystick(HUD hud) => Make(hud, "JoystickLayout",
        (hud.joystick?.GetComponent<RectTransform>(), new Vector2(160, 160), new Vector2(220, 220), 1f),
        (Rect(hud.gun_01), new Vector2(-90, 90), new Vector2(120, 120), 1f),
        (Rect(hud.gun_02), new Vector2(-230, 90), new Vector2(120, 120), 1f),
        (Rect(hud.gun_03), new Vector2(-90, 230), new Vector2(120, 120), 1f));

    public static LayoutUi Sensor(HUD hud) => Make(hud, "SensorLayout",
        (hud.joystick?.GetComponent<RectTransform>(), new Vector2(160, 160), new Vector2(220, 220), 0f),
        (Rect(hud.gun_01), new Vector2(-90, 90), new Vector2(120, 120), 1f),
        (Rect(hud.gun_02), new Vector2(-230, 90), new Vector2(120, 120), 1f),
        (Rect(hud.gun_03), new Vector2(-370, 90), new Vector2(120, 120), 1f));

    static RectTransform? Rect(Component? c) => c?.GetComponent<RectTransform>();

    static LayoutUi Make(HUD hud, string name, params (RectTransform? tr, Vector2 pos, Vector2 size, float scale)[] entries)
    {
        var layout = new GameObject(name, hud.transform).AddComponent<LayoutUi>();
        layout.items = new LayoutUi.Item[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var (tr, pos, size, scale) = entries[i];
            layout.items[i] = new LayoutUi.Item
            {
                name = tr?.gameObject.name ?? "",
                tr = tr,
                data = new LayoutUi.RectTransformData { anchoredPosition = pos, sizeDelta = size, localScale = new Vector3(scale) },
            };
        }
        return layout;
    }
}
