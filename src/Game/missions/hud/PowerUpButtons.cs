/// <summary>
/// The two power-up buttons beside the gun buttons: repair (H, the gamepad's West) and reload (T, North), each showing its stock,
/// with a small «+» that opens the power-up offer page for that stock. A pack of three bought from an
/// empty button costs what the offer costs.
/// </summary>
public static class PowerUpButtons
{
    static readonly Color Dark = new(0.05f, 0.08f, 0.1f, 0.7f);
    static readonly Vector2 Size = new(96, 96);

    public static void Build(HUD hud, Transform root)
    {
        var config = Config.Load();
        Button(root, "Repair", SpecialData.NameCurrency.PU_Repeair, new Vector2(-250, 238), (KeyCode.H, KeyCode.GamepadWest), hud.Repair_PU, config);
        Button(root, "Reload", SpecialData.NameCurrency.PU_Realod, new Vector2(-372, 100), (KeyCode.T, KeyCode.GamepadNorth), hud.Reload_PU, config);
    }

    static PowerUpShower Button(Transform root, string name, SpecialData.NameCurrency stock, Vector2 position, (KeyCode key, KeyCode pad) keys, System.Action effect, Config config)
    {
        var face = UiFactory.Panel(name, root, new Vector2(1, 0), position, Size, Dark, Sprite.Shape(SpriteShape.Circle, 96, 96, "PowerUpFace"));
        face.gameObject.SetActive(false);
        face.gameObject.AddComponent<Button>().targetGraphic = face;
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(0.5f), new Vector2(0, 8), new Vector2(44, 44), Color.white);
        icon.raycastTarget = false;
        var count = TextLabels.Label("Count", face.transform, "", 22, Color.white);
        count.rectTransform.Place(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 18), new Vector2(0, 26));
        var counter = face.gameObject.AddComponent<CurrencyShowerController>();
        counter.currency = new CurrencyManager.CurrencyName(stock);
        counter.icon = icon;
        counter.shower_Txt = count;
        var (key, pad) = keys;
        var hint = TextLabels.Label("Key", face.transform, key.ToString(), 16, new Color(1f, 1f, 1f, 0.7f));
        hint.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -12), new Vector2(0, 20));

        var shower = face.gameObject.AddComponent<PowerUpShower>();
        shower.use_btn = face.gameObject.AddComponent<ButtonController>();
        shower.use_btn.delay = 0.1f;
        shower.price = new CurrencyManager.CurrencyNeeded(stock, 1);
        var offer = config.GetItem(shower.price);
        if (offer is not null) shower.priceBuy = new CurrencyManager.CurrencyNeeded(offer.price.type, offer.price.count);
        shower.action = effect;
        shower.hotKey = key;
        shower.padKey = pad;
        face.gameObject.SetActive(true);
        if (offer is not null) More(face.transform, offer);
        return shower;
    }

    // Top left of the button, where it covers neither the stock nor the gun buttons.
    static void More(Transform face, Config.Item offer)
    {
        var more = TextLabels.Button("More", face, new Vector2(0, 1), new Vector2(4, -4), new Vector2(38, 38), "+", Color.FromHex("#2E9E5B"));
        more.GetComponentInChildren<Text>(includeInactive: true)!.fontSize = 30;
        more.delay = 0.1f;
        more.onClick = () => GameManager.buyPowerUpPage?.Show(offer);
    }
}
