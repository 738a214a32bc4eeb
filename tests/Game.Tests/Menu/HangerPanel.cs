using Skyguard.Engine;

namespace Skyguard.Game.Tests.Menu;

/// <summary>
/// A hangar panel with the operations the hangar's buttons call, doing what they do in the game (pages,
/// buys, upgrades, selects, starts), so the bot's hangar step can be tried before the scene has the real one.
/// </summary>
public sealed class HangerPanel : Component
{
    public GameObject? root;
    public int index;
    public HelicopterData[] helicopterDatas = [];
    public HelicopterData? nowHeli;
    public GunData? sellectedGun;
    public int started;
    public string calls = "";

    protected override void Awake()
    {
        index = StoredHelicopter.Index;
        Show();
    }

    public void Show()
    {
        root?.SetActive(true);
        nowHeli = helicopterDatas[index];
        nowHeli.Init();
        sellectedGun = null;
    }

    public void Next() { index++; calls += "Next "; Show(); }

    public void Previous() { index--; calls += "Previous "; Show(); }

    public void BuyHelicopter()
    {
        calls += "Buy ";
        if (nowHeli!.price.Use("", "")) { nowHeli.Unlock(); Show(); }
    }

    public void SellectHelicopter() { calls += "Select "; StoredSettings.SetInt(StoredHelicopter.IndexKey, index); }

    public void SelectGun(int k)
    {
        var name = k == 0 ? nowHeli!.gun_01 : k == 1 ? nowHeli!.gun_02 : nowHeli!.gun_03;
        sellectedGun = GunCatalog.Find(name);
    }

    public void UpgradeAmmo() { calls += "Ammo "; sellectedGun?.ammo.Upgrade(); }

    public void UpgradeDamage() { calls += "Damage "; sellectedGun?.damage.Upgrade(); }

    public void CancelSellectGun() => sellectedGun = null;

    public void NextPage() { started++; StoredSettings.SetInt(StoredHelicopter.IndexKey, index); }
}
