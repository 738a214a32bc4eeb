using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// A strip under the currency counters of the mission list while progress cannot be saved (a full disk, a read-only
/// folder): the player learns it before playing, and nothing blocks the list.
/// </summary>
public static class StorageNotice
{
    public static string Text => GameText.Get(MenuText.Progress_Not_Saved);

    public static void Build(Transform canvas)
    {
        var strip = UiFactory.Panel("StorageNotice", canvas, new Vector2(0, 1), new Vector2(400, -112), new Vector2(760, 48), new Color(0.55f, 0.12f, 0.12f, 0.85f), Sprite.RoundedRect(20, 96, 96, "NoticeFace"));
        strip.raycastTarget = false;
        TextLabels.Label("Label", strip.transform, Text, 24, Color.white).raycastTarget = false;
    }
}
