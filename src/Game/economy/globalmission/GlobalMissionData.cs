namespace Orvane.system;

/// <summary>
/// The missions of the global track, authored in data/global-mission.json: chosen levels get a fixed
/// special mission, every other level draws one from the pool. Also what destroyed enemies drop.
/// </summary>
public sealed partial class GlobalMissionData
{
    public const string File = "global-mission.json";

    public sealed class Reward
    {
        public string name = "";
        public bool timeFree;
        public int countItem = 10;
        public CurrencyManager.CurrencyName type = new();
        public LargeNumber value;
    }

    public sealed class Mission
    {
        public string name = "";
        public int countItem = 10;
        public Reward reward = new();
    }

    public sealed class DataGlobal
    {
        public string name = "";
        public int[] lvls = [0];
        public Mission mission = new();
    }

    public sealed class Item
    {
        public Picture icon = new();
    }

    /// <summary>The chance (0 to 1) that destroying an enemy of a unit kind drops an item.</summary>
    public sealed class Drop
    {
        public string kind = "";
        public float chance;
    }

    public DataGlobal[] specailReward = [];
    public Mission[] poolMission = [];
    public Item[] items = [];
    public Drop[] drops = [];

    /// <summary>Seconds one fill of the bar takes.</summary>
    public float timeFillXp = 1f;

    /// <summary>The mission of a level: its special one, else a new draw from the pool.</summary>
    public Mission FindMisiion(int _level)
    {
        for (var i = 0; i < specailReward.Length; i++)
        {
            var lvls = specailReward[i].lvls;
            for (var k = 0; k < lvls.Length; k++)
                if (lvls[k] == _level) return specailReward[i].mission;
        }
        return poolMission[RandomNumbers.Range(0, poolMission.Length)];
    }

    public Item GetItem() => items[RandomNumbers.Range(0, items.Length)];

    /// <summary>The drop chance of a unit kind; 0 for a kind the file does not list.</summary>
    public float ChanceOf(string _kind)
    {
        for (var i = 0; i < drops.Length; i++)
            if (drops[i].kind == _kind) return drops[i].chance;
        return 0f;
    }
}
