using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

/// <summary>The coin, gem and energy counters across the top of a screen, the targets of the rewards' fly-ins.</summary>
public static class CurrencyCounters
{
    const SpecialData.NameCurrency Energy = (SpecialData.NameCurrency)5;
    const float Width = 190, Gap = 16;

    public static void Build(Transform parent)
    {
        // Coins on the right, read first.
        Counter(parent, SpecialData.NameCurrency.Coin, "Coin", Width + Gap);
        Counter(parent, SpecialData.NameCurrency.Gem, "Gem", 0);
        Counter(parent, Energy, "Energy", -(Width + Gap));
    }

    static void Counter(Transform parent, SpecialData.NameCurrency type, string name, float x)
    {
        var face = UiFactory.Panel("Counter" + name, parent, new Vector2(0.5f, 1), new Vector2(x, -46), new Vector2(Width, 60), new Color(0.05f, 0.08f, 0.12f, 0.7f), Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        face.raycastTarget = false;
        face.gameObject.SetActive(false); // the counter wakes with its parts in place
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(1, 0.5f), new Vector2(-32, 0), new Vector2(40, 40), Color.white);
        icon.raycastTarget = false;
        var amount = UiFactory.Label("Amount", face.transform, "", 30, Color.white);
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-28, 0), new Vector2(-68, 0));
        var counter = face.gameObject.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(type);
        counter.icon = icon;
        counter.shower_Txt = amount;
        face.gameObject.SetActive(true);
    }
}
