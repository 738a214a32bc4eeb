/// <summary>
/// The bot's turn in the hangar panel, through the panel's own operations as its buttons call them: buy
/// the cheapest locked helicopter the purse allows (whose predecessor is owned), else buy one gun level on
/// the helicopter on the stand; then select the helicopter.
/// </summary>
public sealed class HangarStep
{
    public bool bought;
    public bool upgraded;
    /// <summary>The helicopter selected on the stand.</summary>
    public string helicopter = "";

    readonly HangerPanel panel;

    HangarStep(HangerPanel panel) => this.panel = panel;

    /// <summary>The hangar panel of the scene, when it has one.</summary>
    public static HangerPanel? FindPanel() => EngineObject.FindObjectOfType<HangerPanel>();

    /// <summary>Whether the panel is on screen and can be used.</summary>
    public static bool IsShown(HangerPanel panel) => panel.root is { activeInHierarchy: true };

    /// <summary>Shops and selects on <paramref name="panel"/>; the mission is left to start with <see cref="Start"/>.</summary>
    public static HangarStep Run(HangerPanel panel)
    {
        var step = new HangarStep(panel);
        var cheapest = Cheapest(panel.helicopterDatas);
        if (cheapest >= 0) step.Buy(cheapest);
        if (!step.bought) step.UpgradeOneLevel();
        panel.SellectHelicopter();
        step.helicopter = panel.nowHeli?.name ?? "";
        return step;
    }

    /// <summary>The panel's start: the mission chosen on the list, in the helicopter on the stand.</summary>
    public static void Start(HangerPanel panel) => panel.NextPage();

    // The locked helicopter of lowest price the player can pay and is allowed to buy.
    static int Cheapest(HelicopterData[] helicopters)
    {
        var best = -1;
        for (var i = 0; i < helicopters.Length; i++)
        {
            var h = helicopters[i];
            if (h is null || !h.IsLock || h.previusHelicopter is { IsLock: true } || h.price is not { Available: true }) continue;
            if (best < 0 || h.price.count < helicopters[best].price.count) best = i;
        }
        return best;
    }

    void Buy(int target)
    {
        // Page to it as a player would; the paging stops at either end.
        for (var guard = 0; panel.index < target && guard < 64; guard++) panel.Next();
        for (var guard = 0; panel.index > target && guard < 64; guard++) panel.Previous();
        if (panel.index != target) return;
        panel.BuyHelicopter();
        bought = panel.nowHeli is { IsLock: false };
    }

    // Damage first, then ammunition, on the first gun whose next level the purse allows.
    void UpgradeOneLevel()
    {
        for (var k = 0; k < 3 && !upgraded; k++)
        {
            panel.SelectGun(k);
            if (panel.sellectedGun is not { } gun) continue;
            upgraded = Upgrade(gun.damage, panel.UpgradeDamage) || (!gun.isInfinite && Upgrade(gun.ammo, panel.UpgradeAmmo));
        }
        panel.CancelSellectGun();
    }

    static bool Upgrade(GunData.DataSave track, System.Action operation)
    {
        if (track.isMax || track.nowPrice is not { Available: true }) return false;
        var before = track.index;
        operation();
        return track.index > before;
    }
}
