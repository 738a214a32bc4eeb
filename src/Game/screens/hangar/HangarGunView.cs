using static HangarUi;

/// <summary>The gun page of the hangar's details: the gun's name, then its ammunition and damage tracks, each with its upgrade.</summary>
internal static class HangarGunView
{
    const float Inner = 400;

    public static GameObject Build(HangerPanel panel, Transform box)
    {
        var page = Group("GunPage", box).transform;
        panel.gunName_txt = Line("GunName", page, 36, Gold, -40, 56, Inner);
        Band(page, -72, Inner);
        var ammo = Track(page, "Ammo", HangarTexts.Ammo, -130);
        panel.countAmmo_txt = ammo.value;
        panel.countAddedAmmo_txt = ammo.gain;
        panel.priceUpgradeAmmo = ammo.price;
        panel.ammoUpgrade_btn = ammo.button;
        var damage = Track(page, "Damage", HangarTexts.Damage, -250);
        panel.damage_txt = damage.value;
        panel.countAddedDamage_txt = damage.gain;
        panel.priceUpgradeDamage = damage.price;
        panel.damageUpgrade_btn = damage.button;
        panel.cancelSellectGun_btn = Button("CloseGun", page, new Vector2(0.5f, 0), new Vector2(0, 50), new Vector2(240, 60), HangarTexts.CloseGun, Plain);
        return page.gameObject;
    }

    // Two lines: the caption on the right, the value and its gain on the left; under them the price and the button.
    static TrackView Track(Transform page, string name, string caption, float fromTop)
    {
        var face = UiFactory.Panel(name, page, new Vector2(0.5f, 1), new Vector2(0, fromTop), new Vector2(Inner, 108), new Color(1, 1, 1, 0.05f), Sprite.RoundedRect(16, 64, 64, "TrackFace"));
        face.raycastTarget = false;
        var t = face.transform;
        Cell("Caption", t, 26, Soft, 115, -28, 150, 40, TextAnchor.MiddleRight, caption);
        var value = Cell("Value", t, 30, Color.white, -30, -28, 100, 40);
        var gain = Cell("Gain", t, 24, Gain, -Inner / 2 + 58, -28, 100, 40);
        var price = Price("Price", t, Inner / 4 - 30, -80, 140);
        var button = Button("Upgrade", t, new Vector2(0.5f, 1), new Vector2(-Inner / 4 + 10, -80), new Vector2(160, 44), HangarTexts.Upgrade, Go, 24);
        return new TrackView(value, gain, price, button);
    }

    readonly record struct TrackView(Text value, Text gain, Orvane.system.CurrencyGroupShower_Item price, ButtonController button);
}
