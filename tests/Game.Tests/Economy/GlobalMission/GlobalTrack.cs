using Orvane.system;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.GlobalMission;

/// <summary>A small track made in the test: level 0 special (5 points, 50 gems), every other level 10 points for 100 coins.</summary>
internal static class GlobalTrack
{
    public static GlobalMissionData Data() => new()
    {
        specailReward = [new GlobalMissionData.DataGlobal { lvls = [0], mission = Mission(5, Kind.Gem, 50) }],
        poolMission = [Mission(10, Kind.Coin, 100)],
        items = [new GlobalMissionData.Item()],
        timeFillXp = 1f,
    };

    public static GlobalMissionData.Mission Mission(int points, Kind type, int value) =>
        new() { countItem = points, reward = new GlobalMissionData.Reward { type = new CurrencyManager.CurrencyName(type), value = value } };

    /// <summary>The track on a canvas of its own, started from the stored settings.</summary>
    public static Orvane.system.GlobalMission Start(GlobalMissionData data)
    {
        GlobalMissionData.Current = data;
        return GlobalMissionLayout.Add(UiFactory.Canvas("Menu").transform, new System.Numerics.Vector2(0.5f), System.Numerics.Vector2.Zero)!;
    }

    /// <summary>Long enough for one fill animation to end.</summary>
    public const float OneFill = 1.3f;
}
