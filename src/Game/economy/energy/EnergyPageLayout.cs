using EconomyText = Orvane.SpecialData.Language.Economy;

/// <summary>Builds the refill page in code: a dimmed backdrop, the box with its title, the price or the full note, fill and back.</summary>
public static class EnergyPageLayout
{
    static readonly Color Ink = Color.white;

    /// <summary>Drawn above the scene's own interface, below the shop.</summary>
    public const int SortingOrder = 40;

    /// <summary>The page on a canvas of its own, inactive: the caller switches it on once the scene's energy system exists.</summary>
    public static EnergyPage Build(EnergyData data, Picture? energyIcon)
    {
        var holder = UiFactory.Canvas("EnergyPage", SortingOrder).gameObject;
        holder.SetActive(false); // the page's creation hooks hide it, so its fields go in first
        var page = holder.AddComponent<EnergyPage>();
        page.priceEnergy = data.refillPrice;

        var backdrop = UiFactory.Panel("Page", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.65f));
        page.root = backdrop.gameObject;
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(660, 470), Color.FromHex("#1B2633"), Sprite.RoundedRect(28, 96, 96, "BoxFace"));

        var title = TextLabels.Label("Title", box.transform, EconomyText.Energy, 46, Ink);
        title.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(400, 70));
        var icon = UiFactory.Panel("Icon", box.transform, new Vector2(0.5f, 1), new Vector2(0, -135), new Vector2(90, 90), Ink);
        icon.raycastTarget = false;
        energyIcon?.ApplyTo(icon);
        var message = TextLabels.Label("Message", box.transform, EconomyText.Energy_Message, 28, Ink);
        message.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -225), new Vector2(580, 80));

        page.showerPrice = PriceLine(box.transform);
        var full = TextLabels.Label("FullText", box.transform, data.fullText, 32, Color.FromHex("#8FE3A0"));
        full.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(580, 56));
        page.fill_txt = full;

        page.fill_btn = TextLabels.Button("Fill", box.transform, new Vector2(0.5f, 0), new Vector2(130, 62), new Vector2(220, 72), EconomyText.Fill, Color.FromHex("#2E9E5B"));
        page.back_btn = TextLabels.Button("Back", box.transform, new Vector2(0.5f, 0), new Vector2(-130, 62), new Vector2(220, 72), EconomyText.Back, Color.FromHex("#9E2E3C"));
        return page;
    }

    static CurrencyGroupShower_Item PriceLine(Transform box)
    {
        var line = UiFactory.Panel("Price", box, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(240, 60), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        var item = line.gameObject.AddComponent<CurrencyGroupShower_Item>();
        (item.icon_img, item.count_Txt) = IconCount.Lay(line.transform, -34, 42, 32, -34, -68, Ink);
        return item;
    }
}
