// A confirmed end of mission: the tier is read once, before the counter moves, so a doubled win
// pays the same tier twice.
public sealed partial class LevelData
{
    /// <summary>
    /// Grants the current tier's win rewards, then counts the win. With <paramref name="_double"/> the video
    /// was watched: every line is paid twice, or once plus the bonus when the page adds one.
    /// </summary>
    public void GrantWin(bool _double) => GrantWin(_double, null);

    /// <inheritdoc cref="GrantWin(bool)"/>
    public void GrantWin(bool _double, LargeNumber? _bonus)
    {
        var tier = nowState;
        Grant(tier.rewardWin, _double, _bonus);
        index += 1;
    }

    /// <summary>Grants the current tier's consolation rewards, raised as a win's are; the counter stays.</summary>
    public void GrantLose(bool _double) => GrantLose(_double, null);

    /// <inheritdoc cref="GrantLose(bool)"/>
    public void GrantLose(bool _double, LargeNumber? _bonus) => Grant(nowState.rewardLose, _double, _bonus);

    void Grant(CurrencyManager.CurrencyNeeded[] rewards, bool raised, LargeNumber? bonus)
    {
        var ledger = CurrencyManager.Instance;
        if (ledger is null)
        {
            Log.Error("mission " + name + ": no currency ledger; rewards not granted");
            return;
        }
        if (raised && bonus is { } amount)
        {
            ledger.AddCurrency(Plus(rewards, amount), "", "");
            return;
        }
        ledger.AddCurrency(rewards, "", "");
        if (raised) ledger.AddCurrency(rewards, "", "");
    }

    static CurrencyManager.CurrencyNeeded[] Plus(CurrencyManager.CurrencyNeeded[] rewards, LargeNumber amount)
    {
        var raised = new CurrencyManager.CurrencyNeeded[rewards.Length];
        for (var i = 0; i < rewards.Length; i++)
            raised[i] = new CurrencyManager.CurrencyNeeded(rewards[i].type, rewards[i].count + amount);
        return raised;
    }
}
