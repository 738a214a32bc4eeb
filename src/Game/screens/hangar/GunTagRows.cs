/// <summary>
/// Keeps the gun name tags apart: each tag hangs on a leader above its mount, and the leaders are sized so
/// the tags stand in rows one above another over the highest mount, whatever the view.
/// </summary>
public sealed class GunTagRows : Component
{
    public WorldShowUi?[] tags = [];
    public Canvas? canvas;
    public float rowHeight = 42f, lowest = 56f;

    protected override void LateUpdate()
    {
        var view = Camera.main;
        if (view is null) return;
        var scale = canvas is null ? 1f : System.MathF.Max(0.01f, canvas.scaleFactor);
        var top = float.MinValue;
        foreach (var tag in tags)
            if (Visible(tag) && tag!.target is { } mount) top = System.MathF.Max(top, view.WorldToScreenPoint(mount.position).Y);
        if (top == float.MinValue) return;
        for (var row = 0; row < tags.Length; row++)
        {
            var tag = tags[row];
            if (!Visible(tag) || tag!.target is not { } mount) continue;
            var rise = (top - view.WorldToScreenPoint(mount.position).Y) / scale + lowest + (tags.Length - 1 - row) * rowHeight;
            Hang(tag.transform, rise);
        }
    }

    static bool Visible(WorldShowUi? tag) => tag is not null && Alive(tag) && tag.gameObject.activeInHierarchy;

    static void Hang(Transform point, float rise)
    {
        for (var k = 0; k < point.childCount; k++)
        {
            var rect = point.GetChild(k).gameObject.GetComponent<RectTransform>();
            if (rect is null) continue;
            if (point.GetChild(k).name == "Leader")
            {
                rect.anchoredPosition = new Vector2(0, rise / 2);
                rect.sizeDelta = new Vector2(2, rise);
            }
            else rect.anchoredPosition = new Vector2(0, rise);
        }
    }
}
