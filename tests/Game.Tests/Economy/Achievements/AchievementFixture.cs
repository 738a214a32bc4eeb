using Orvane;
using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Achievements;

/// <summary>A small achievement list made in the test, and the service over it.</summary>
internal static class AchievementFixture
{
    /// <summary>An achievement of tank kills with levels of 5, 10 and 20 paying 100, 200 and 300 coins.</summary>
    public static AchivmentData Tanks() => Make("tanks", PlayEvent.EnemyDestroyed, "Tank", (5, 100), (10, 200), (20, 300));

    public static AchivmentData Make(string name, PlayEvent counts, string subject, params (int value, int coins)[] levels)
    {
        var data = new AchivmentData { name = name, title = name, description = name, counts = counts, subject = subject };
        data.levels = new AchivmentData.Level[levels.Length];
        for (var i = 0; i < levels.Length; i++)
            data.levels[i] = new AchivmentData.Level { value = levels[i].value, reward = new CurrencyManager.CurrencyNeeded(Kind.Coin, levels[i].coins) };
        return data;
    }

    /// <summary>The service over <paramref name="list"/>, loaded from the stored settings as the game makes it.</summary>
    public static Achievement Service(params AchivmentData[] list)
    {
        var holder = new GameObject(nameof(Achievement));
        holder.SetActive(false);
        holder.AddComponent<Achievement>().achivments = list;
        holder.SetActive(true);
        return holder.GetComponent<Achievement>()!;
    }

    public static LargeNumber Coins(CurrencyManager ledger) => ledger.CountCurrency(0);
}
