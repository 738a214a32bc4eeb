using System.Globalization;

// The gun view: a gun of the helicopter on the stand, its ammunition and damage tracks and their upgrades.
public sealed partial class HangerPanel
{
    public GunData? sellectedGun;
    public Text? countAmmo_txt, countAddedAmmo_txt;
    public CurrencyGroupShower_Item? priceUpgradeAmmo;
    public ButtonController? ammoUpgrade_btn;
    public Text? damage_txt, countAddedDamage_txt;
    public CurrencyGroupShower_Item? priceUpgradeDamage;
    public ButtonController? damageUpgrade_btn;
    public ButtonController? cancelSellectGun_btn;
    public ButtonController? gun_01, gun_02, gun_03;
    public WorldShowUi? gunShower_01, gunShower_02, gunShower_03;

    /// <summary>The selected gun's name over its upgrades.</summary>
    public Text? gunName_txt;

    /// <summary>Where the guns' data is looked up: the shipped weapon types unless set.</summary>
    public GunCatalog? guns;

    GunData? Gun(string? id) => (guns ?? GunCatalog.Shipped).Get(id ?? "");

    const float GunViewPitch = 12f;

    /// <summary>Puts the three name tags over the gun mounts of the model on the stand.</summary>
    public void UpdateGun()
    {
        var model = nowHeliReal;
        var data = nowHeli;
        Tag(gunShower_01, model?.gun_01, data?.gun_01);
        Tag(gunShower_02, model?.gun_02, data?.gun_02);
        Tag(gunShower_03, model?.gun_03, data?.gun_03);
        Caption(gun_01, data?.gun_01);
        Caption(gun_02, data?.gun_02);
        Caption(gun_03, data?.gun_03);
    }

    void Tag(WorldShowUi? tag, IMountedGun? gun, string? gunId)
    {
        if (tag is null) return;
        tag.target = (gun as Component)?.transform;
        if (tag.title_txt is not null) tag.title_txt.text = Gun(gunId)?.persianName ?? "";
    }

    void Caption(ButtonController? button, string? gunId)
    {
        var label = button?.GetComponentInChildren<Text>();
        if (label is not null) label.text = Gun(gunId)?.persianName ?? "";
    }

    /// <summary>Opens the gun in slot <paramref name="k"/> (0, 1, 2): the camera glides to its mount and zooms in.</summary>
    public void SelectGun(int k)
    {
        if (nowHeli is null) return;
        var id = k switch { 0 => nowHeli.gun_01, 1 => nowHeli.gun_02, _ => nowHeli.gun_03 };
        sellectedGun = Gun(id);
        if (sellectedGun is null) return;
        var tag = k switch { 0 => gunShower_01, 1 => gunShower_02, _ => gunShower_03 };
        var mount = tag?.target;
        cameraMain?.SetTarget(mount ?? Rest);
        cameraMain?.SetZoom(zoom);
        // The rig comes round to the gun's side, or a gun on the far side would hide behind the model.
        if (cameraMain is not null && mount is not null && nowHeliReal is { } model)
            cameraMain.TurnTo(cameraMain.AnglesFacing(mount.position, model.transform.forward, GunViewPitch));
        Play(HangarStates.SellectGun);
        UpdateValueGun();
    }

    /// <summary>Leaves the gun view, when a gun is open: back to the whole helicopter.</summary>
    public void CancelSellectGun()
    {
        if (sellectedGun is null) return;
        Play(HangarStates.Buyed);
        sellectedGun = null;
        cameraMain?.SetTarget(Rest);
        cameraMain?.SetZoomDefault();
        cameraMain?.TurnTo(cameraMain.resetDegreeCamera);
    }

    public void UpgradeAmmo()
    {
        if (sellectedGun is null) return;
        sellectedGun.ammo.Upgrade();
        UpdateValueGun();
    }

    public void UpgradeDamage()
    {
        if (sellectedGun is null) return;
        sellectedGun.damage.Upgrade();
        UpdateValueGun();
    }

    /// <summary>Shows both tracks of the selected gun: the value now, what the next level adds, and its price.</summary>
    public void UpdateValueGun()
    {
        var gun = sellectedGun;
        if (gun is null) return;
        if (gunName_txt is not null) gunName_txt.text = gun.persianName;
        var ammo = gun.ammo;
        if (gun.isInfinite)
        {
            Set(countAddedAmmo_txt, "");
            Usable(ammoUpgrade_btn, false);
            Set(countAmmo_txt, HangarTexts.Unlimited);
            priceUpgradeAmmo?.Hide();
        }
        else if (!ammo.isMax)
        {
            Usable(ammoUpgrade_btn, true);
            Set(countAmmo_txt, Number(ammo.nowValue));
            Set(countAddedAmmo_txt, "+" + Number(ammo.UpgradeChange));
            ShowPrice(priceUpgradeAmmo, ammo.nowPrice);
        }
        else
        {
            Set(countAddedAmmo_txt, "");
            Usable(ammoUpgrade_btn, false);
            Set(countAmmo_txt, Number(ammo.nowValue));
            priceUpgradeAmmo?.Hide();
        }

        var damage = gun.damage;
        if (!damage.isMax)
        {
            Usable(damageUpgrade_btn, true);
            Set(damage_txt, Number(damage.nowValue));
            Set(countAddedDamage_txt, "+" + Number(damage.UpgradeChange));
            ShowPrice(priceUpgradeDamage, damage.nowPrice);
        }
        else
        {
            Usable(damageUpgrade_btn, false);
            Set(damage_txt, Number(damage.nowValue));
            Set(countAddedDamage_txt, HangarTexts.LastOne);
            priceUpgradeDamage?.Hide();
        }
    }

    static void ShowPrice(CurrencyGroupShower_Item? slot, CurrencyManager.CurrencyNeeded? price)
    {
        if (slot is null) return;
        if (price is null) slot.Hide();
        else slot.Show(price);
    }

    static void Set(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
