using System.Text.Json.Serialization;

/// <summary>
/// One helicopter of the hangar, authored in data/helicopters.json: its model, price, health and three
/// weapon types. Its <see cref="name"/> is its identity in stored keys; renaming it starts its record afresh.
/// </summary>
public sealed class HelicopterData
{
    public string name = "";
    public string persianName = "";
    /// <summary>The model's id (see <see cref="HelicopterModels"/>).</summary>
    public string model = "";
    /// <summary>The name of the helicopter before this one in the hangar; empty for the first.</summary>
    [JsonPropertyName("previusHelicopter")] public string previusName = "";
    public CurrencyManager.CurrencyNeeded price = new();
    public LargeNumber hp;
    /// <summary>Handling: how far a full stick carries it and how fast it turns, as factors of the rig's own rates.</summary>
    public float speed = 1f, turn = 1f;
    /// <summary>Gun data ids of the three weapons.</summary>
    public string gun_01 = "", gun_02 = "", gun_03 = "";

    /// <summary>The helicopter before this one; it must be unlocked before this one can be bought.</summary>
    [JsonIgnore] public HelicopterData? previusHelicopter;

    /// <summary>The name of the template that builds this helicopter's model with this data on it.</summary>
    [JsonIgnore] public string helicopter => HelicopterModels.TemplatePrefix + name;

    string LockKey => "Islock" + name;

    /// <summary>Still locked: never for a free helicopter; otherwise the stored "Islock" + name (true until bought).</summary>
    [JsonIgnore]
    public bool IsLock
    {
        get => !IsFree && StoredSettings.GetInt(LockKey, 1) != 0;
        set => StoredSettings.SetInt(LockKey, value ? 1 : 0);
    }

    [JsonIgnore] public bool IsFree => price is null || price.count.IsZero;

    /// <summary>Free by its authored price (a missing price is reported on its own).</summary>
    [JsonIgnore] public bool IsFreeByPrice => price is not null && price.count.IsZero;

    public void Unlock() => IsLock = false;

    /// <summary>Points the three weapon types' upgrade tracks at this helicopter's stored levels.</summary>
    public void Init()
    {
        var init = CombatLinks.initGunData;
        if (init is null) return;
        init(gun_01, name);
        init(gun_02, name);
        init(gun_03, name);
    }

    public override string ToString() => name;
}
