namespace Orvane.system;

/// <summary>Builds one on-screen currency counter: a rounded face, the currency's icon on the right and its amount.</summary>
public static class CurrencyCounterView
{
    public static readonly Color Glass = new(1, 1, 1, 0.08f);

    /// <summary>A counter of <paramref name="type"/>; the icon and the amount are sized from the face's height.</summary>
    public static CurrencyShowerController Build(string name, Transform parent, SpecialData.NameCurrency type, Vector2 anchor, Vector2 position, Vector2 size, Color face)
    {
        var panel = UiFactory.Panel(name, parent, anchor, position, size, face, Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        panel.raycastTarget = false;
        // The counter wakes with its parts in place.
        panel.gameObject.SetActive(false);
        var height = size.Y;
        var icon = UiFactory.Panel("Icon", panel.transform, new Vector2(1, 0.5f), new Vector2(-0.54f * height, 0), new Vector2(0.7f * height, 0.7f * height), Color.white);
        icon.raycastTarget = false;
        var amount = TextLabels.Label("Amount", panel.transform, "", (int)(0.48f * height), Color.white);
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-0.48f * height, 0), new Vector2(-1.18f * height, 0));
        var counter = panel.gameObject.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(type);
        counter.icon = icon;
        counter.shower_Txt = amount;
        panel.gameObject.SetActive(true);
        return counter;
    }
}
