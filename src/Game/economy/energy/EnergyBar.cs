/// <summary>Builds the energy display: icon, amount, the time to the next unit and a "+" that opens the refill page.</summary>
public static class EnergyBar
{
    static readonly Color Ink = Color.white;

    /// <summary>The bar under <paramref name="canvas"/>, inactive until the caller switches it on; answers its "+" button.</summary>
    public static ButtonController Build(Transform canvas, SpecialData.NameCurrency energy, Vector2 anchor, Vector2 position, out GameObject bar)
    {
        var face = UiFactory.Panel("EnergyBar", canvas, anchor, position, new Vector2(340, 72), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        bar = face.gameObject;
        bar.SetActive(false);
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(1, 0.5f), new Vector2(-38, 0), new Vector2(50, 50), Ink);
        icon.raycastTarget = false;
        var amount = TextLabels.Label("Amount", face.transform, "", 34, Ink);
        amount.rectTransform.Place(new Vector2(1, 0), new Vector2(1, 1), new Vector2(-100, 0), new Vector2(60, 0));
        var counter = bar.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(energy);
        counter.icon = icon;
        counter.shower_Txt = amount;

        var time = TextLabels.Label("Timer", face.transform, "", 30, Color.FromHex("#C9D6E3"));
        time.rectTransform.Place(new Vector2(0, 0), new Vector2(0, 1), new Vector2(140, 0), new Vector2(130, 0));
        time.rightToLeft = false; // a clock reads left to right
        time.gameObject.AddComponent<EnergySystemTimer>().timer_txt = time;

        var more = TextLabels.Button("More", face.transform, new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(56, 56), "+", Color.FromHex("#2E9E5B"));
        more.GetComponentInChildren<Text>(includeInactive: true)!.fontSize = 44;
        return more;
    }
}
