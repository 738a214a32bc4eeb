using Orvane.system;
using Skyguard.Engine;

// A confirmed end of mission: the tier is read once, before the counter moves, so a doubled win
// pays the same tier twice.
public sealed partial class LevelData
{
    /// <summary>Grants the current tier's win rewards (twice when <paramref name="_double"/>), then counts the win.</summary>
    public void GrantWin(bool _double)
    {
        var tier = nowState;
        Grant(tier.rewardWin, _double);
        index += 1;
    }

    /// <summary>Grants the current tier's consolation rewards (twice when <paramref name="_double"/>); the counter stays.</summary>
    public void GrantLose(bool _double) => Grant(nowState.rewardLose, _double);

    void Grant(CurrencyManager.CurrencyNeeded[] rewards, bool twice)
    {
        var ledger = CurrencyManager.Instance;
        if (ledger is null)
        {
            Log.Error("mission " + name + ": no currency ledger; rewards not granted");
            return;
        }
        ledger.AddCurrency(rewards, "", "");
        if (twice) ledger.AddCurrency(rewards, "", "");
    }
}
