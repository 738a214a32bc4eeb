using MenuText = Orvane.SpecialData.Language.Menu;

namespace Orvane.system;

/// <summary>
/// What a menu needs of the wheels: both pages with their menu buttons in one call, and whether a free
/// spin is waiting (for a badge), answered from the stored settings without a wheel in the scene.
/// </summary>
public static class WheelMenu
{
    /// <summary>The lucky wheel page and its menu button at <paramref name="position"/> from <paramref name="anchor"/> of <paramref name="parent"/>.</summary>
    public static Spiner AddWheel(Transform parent, Vector2 anchor, Vector2 position)
    {
        var spiner = WheelLayout.Build(WheelData.Current);
        MenuButton<SpinerBtn>("WheelButton", parent, anchor, position, GameText.Get(MenuText.Wheel), Color.FromHex("#C7902B")).spiner = spiner;
        return spiner;
    }

    /// <summary>The timed event page and its menu button.</summary>
    public static CustomEvent AddEvent(Transform parent, Vector2 anchor, Vector2 position)
    {
        var customEvent = EventLayout.Build(EventData.Current);
        MenuButton<EventBtnShower>("EventButton", parent, anchor, position, EventData.Current.title, Color.FromHex("#8E4FD1")).customEvent = customEvent;
        return customEvent;
    }

    /// <summary>True when the lucky wheel's next spin is free, or its period has run out since the last one.</summary>
    public static bool FreeSpinReady
    {
        get
        {
            var data = WheelData.Current;
            if (StoredSettings.GetInt(Spiner.StateKeyOf(data.name), 0) == (int)Spiner.State.Free) return true;
            return Orvane.Tool.Timer.SecondsSinceStored(data.timerName) is not { } since || since >= data.period;
        }
    }

    // The title on the upper part of the button, the offer's state on the lower.
    static T MenuButton<T>(string name, Transform parent, Vector2 anchor, Vector2 position, string title, Color color) where T : OfferButton, new()
    {
        var button = TextLabels.Button(name, parent, anchor, position, new Vector2(230, 96), title, color);
        var caption = button.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
        caption.rectTransform.Place(new Vector2(0, 0.45f), Vector2.One, Vector2.Zero, new Vector2(-12, -4));
        var label = TextLabels.Label("Timer", button.transform, "", 22, Color.FromHex("#FFF3C4"));
        label.rectTransform.Place(Vector2.Zero, new Vector2(1, 0.45f), new Vector2(0, 4), new Vector2(-12, 0));
        var shower = button.gameObject.AddComponent<T>();
        shower.spiner_btn = button;
        shower.timer_txt = label;
        return shower;
    }
}
