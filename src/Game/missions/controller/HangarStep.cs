using System;
using System.Reflection;
using Skyguard.Engine;

/// <summary>
/// The bot's turn in the hangar panel, through the panel's own operations as its buttons call them: buy
/// the cheapest locked helicopter the purse allows (whose predecessor is owned), else buy one gun level on
/// the helicopter on the stand; then select the helicopter. The panel is found by its name, so the bot
/// plays the road the same way whether or not the hangar scene has the panel.
/// </summary>
public sealed class HangarStep
{
    public const string PanelName = "HangerPanel";

    public bool bought;
    public bool upgraded;
    /// <summary>The helicopter selected on the stand.</summary>
    public string helicopter = "";

    readonly Component panel;

    HangarStep(Component panel) => this.panel = panel;

    /// <summary>The hangar panel of the scene, when it has one.</summary>
    public static Component? FindPanel()
    {
        foreach (var component in EngineObject.FindObjectsOfType<Component>())
            if (component.GetType().Name == PanelName) return component;
        return null;
    }

    /// <summary>Whether the panel is on screen and can be used.</summary>
    public static bool IsShown(Component panel) => Read<GameObject>(panel, "root") is { activeInHierarchy: true };

    /// <summary>Shops and selects on <paramref name="panel"/>; the mission is left to start with <see cref="Start"/>.</summary>
    public static HangarStep Run(Component panel)
    {
        var step = new HangarStep(panel);
        var helicopters = Read<HelicopterData[]>(panel, "helicopterDatas") ?? [];
        var cheapest = Cheapest(helicopters);
        if (cheapest >= 0) step.Buy(cheapest);
        if (!step.bought) step.UpgradeOneLevel();
        step.Call("SellectHelicopter");
        step.helicopter = Read<HelicopterData>(panel, "nowHeli")?.name ?? "";
        return step;
    }

    /// <summary>The panel's start: the mission chosen on the list, in the helicopter on the stand.</summary>
    public static void Start(Component panel) => new HangarStep(panel).Call("NextPage");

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
        for (var guard = 0; Index() < target && guard < 64; guard++) Call("Next");
        for (var guard = 0; Index() > target && guard < 64; guard++) Call("Previous");
        if (Index() != target) return;
        Call("BuyHelicopter");
        bought = Read<HelicopterData>(panel, "nowHeli") is { IsLock: false };
    }

    // Damage first, then ammunition, on the first gun whose next level the purse allows.
    void UpgradeOneLevel()
    {
        for (var k = 0; k < 3 && !upgraded; k++)
        {
            Call("SelectGun", k);
            if (Read<GunData>(panel, "sellectedGun") is not { } gun) continue;
            upgraded = Upgrade(gun.damage, "UpgradeDamage") || (!gun.isInfinite && Upgrade(gun.ammo, "UpgradeAmmo"));
        }
        Call("CancelSellectGun");
    }

    bool Upgrade(GunData.DataSave track, string operation)
    {
        if (track.isMax || track.nowPrice is not { Available: true }) return false;
        var before = track.index;
        Call(operation);
        return track.index > before;
    }

    int Index() => Read<int?>(panel, "index") ?? -1;

    void Call(string name, params object[] arguments)
    {
        var types = new Type[arguments.Length];
        for (var i = 0; i < arguments.Length; i++) types[i] = arguments[i].GetType();
        var method = panel.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, types);
        if (method is null)
        {
            Log.Warning("MissionBot: the hangar panel has no " + name);
            return;
        }
        method.Invoke(panel, arguments);
    }

    static T? Read<T>(Component panel, string name)
    {
        var type = panel.GetType();
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var value = type.GetField(name, flags)?.GetValue(panel) ?? type.GetProperty(name, flags)?.GetValue(panel);
        return value is T typed ? typed : default;
    }
}
