using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// Builds the shop page in code: a dimmed backdrop, the panel with its title, the balances the packs
/// fly into, the note that nothing is paid, one card per pack (the first on the right) and the close button.
/// </summary>
internal static class ShopLayout
{
    public static string FreeNote => GameText.Get(EconomyText.Free_Note);
    const float PanelWidth = 1200;
    const float CardGap = 22;
    const float MaxCardWidth = 260;
    const int MaxBalances = 2;

    static readonly Color Ink = Color.white;

    public static GameObject Build(ShopData data)
    {
        var canvas = UiFactory.Canvas(ShopManager.TemplateName, sortingOrder: 50);
        var go = canvas.gameObject;
        go.SetActive(false); // the page's creation hooks hide it, so its fields go in first
        var shop = go.AddComponent<ShopManager>();
        shop.items = data.items;
        shop.rialIcon = data.rialIcon;

        var backdrop = UiFactory.Panel("Page", go.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.65f));
        shop.root = backdrop.gameObject;
        var panel = UiFactory.Panel("Panel", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(PanelWidth, 660), Color.FromHex("#1B2633"), Sprite.RoundedRect(28, 96, 96, "ShopFace"));

        var title = TextLabels.Label("Title", panel.transform, EconomyText.Shop, 46, Ink);
        title.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -48), new Vector2(260, 70));
        var note = TextLabels.Label("FreeNote", panel.transform, FreeNote, 26, Color.FromHex("#FFD36B"));
        note.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -108), new Vector2(PanelWidth - 80, 44));

        Balances(panel.transform, data.items);
        Cards(panel.transform, data.items);

        shop.back_btn = TextLabels.Button("Close", panel.transform, new Vector2(0, 1), new Vector2(105, -48), new Vector2(150, 60), EconomyText.Close, Color.FromHex("#9E2E3C"));
        go.SetActive(true);
        return go;
    }

    static void Cards(Transform panel, ShopManager.Item[] items)
    {
        var n = items.Length;
        if (n == 0) return;
        var width = System.MathF.Min(MaxCardWidth, (PanelWidth - 60 - CardGap * (n - 1)) / n);
        var span = n * width + (n - 1) * CardGap;
        for (var k = 0; k < n; k++)
        {
            // Right to left: the first pack stands on the right.
            var x = span / 2 - width / 2 - k * (width + CardGap);
            items[k].item = ShopPackCard.Build(panel, "Pack" + k, x, width);
        }
    }

    // One balance per currency the packs grant, so their rewards have somewhere to fly on any scene.
    static void Balances(Transform panel, ShopManager.Item[] items)
    {
        var shown = new List<SpecialData.NameCurrency>();
        foreach (var pack in items)
            foreach (var reward in pack.reward)
                if (shown.Count < MaxBalances && !shown.Contains(reward.type)) shown.Add(reward.type);
        for (var k = 0; k < shown.Count; k++)
            Balance(panel, shown[k], new Vector2(-130 - k * 220, -48));
    }

    static void Balance(Transform panel, SpecialData.NameCurrency type, Vector2 position) =>
        CurrencyCounterView.Build("Balance" + type, panel, type, new Vector2(1, 1), position, new Vector2(200, 60), CurrencyCounterView.Glass);
}
