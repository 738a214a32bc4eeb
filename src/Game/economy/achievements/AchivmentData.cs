using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane.system;

/// <summary>
/// One achievement: a running count measured against a series of thresholds. Reaching the current
/// threshold makes its reward claimable; a claim pays it and moves on, against the same count.
/// Its record is stored under "Achivment_" + <see cref="name"/>.
/// </summary>
public sealed partial class AchivmentData
{
    /// <summary>The asset name: keys the stored record.</summary>
    public string name = "";
    public string title = "";
    public string description = "";
    public Picture icon = new();

    /// <summary>What in play moves the count, and the unit kind or currency it must concern (empty: any).</summary>
    public PlayEvent counts;
    public string subject = "";

    public Level[] levels = [];

    [JsonIgnore] public int now;
    [JsonIgnore] public int level;
    [JsonIgnore] public bool finish;
    [JsonIgnore] public bool readyReward;

    /// <summary>False for a look-at copy: it neither reads nor writes the player's record.</summary>
    [JsonIgnore] public bool keepRecord = true;

    /// <summary>The row that shows this achievement while the list is open.</summary>
    [JsonIgnore] public AchievementItemUi? shower;

    [JsonIgnore] public Level nowLevel => levels[level];

    [JsonIgnore] string Key => "Achivment_" + name;

    public bool Use() => Use(1);

    /// <summary>Adds to the count; answers whether the current level's reward is now claimable.</summary>
    public bool Use(int _value)
    {
        // The count is a 32-bit integer: a long career must not wrap it negative.
        now = (int)System.Math.Min((long)now + _value, int.MaxValue);
        // A finished achievement has paid its last level: reports still count, but pay nothing more.
        readyReward = !finish && now >= nowLevel.value;
        if (shower is not null && EngineObject.Alive(shower) && shower.data == this) shower.Show(shower.index, this);
        return readyReward;
    }

    /// <summary>Pays the current level's reward once and moves to the next level (or finishes on the last).</summary>
    public void GiveReward()
    {
        if (!readyReward || finish) return;
        var reward = nowLevel.reward;
        readyReward = false;
        if (level + 1 < levels.Length) level++;
        else finish = true;
        // The record goes to disk before the ledger pays: if the game dies between the two writes
        // the reward is not paid a second time at the next start.
        Save();
        CurrencyManager.Instance?.AddCurrency(reward, "Achivment", name);
    }

    public void Save()
    {
        if (keepRecord) StoredSettings.SetString(Key, JsonSerializer.Serialize(new DataAchivment(now, level, finish, readyReward)));
    }

    /// <summary>Reads the stored record; a fresh installation (or a record the game cannot read) starts at zero.</summary>
    public void Load()
    {
        if (!keepRecord) return;
        var record = DataAchivment.Parse(StoredSettings.GetString(Key, ""), name);
        now = System.Math.Max(0, record.now);
        level = levels.Length == 0 ? 0 : System.Math.Clamp(record.level, 0, levels.Length - 1);
        finish = record.finish;
        readyReward = record.readyReward && !record.finish;
    }
}
