using System.Globalization;

/// <summary>
/// The bot's visit to the lucky wheel, for a run that passes the menu: spins when the next spin is free
/// and says what the spin won, as the value of its line's "wheel_reward".
/// </summary>
public static class WheelBotStep
{
    /// <summary>
    /// Spins <paramref name="_spiner"/> if its next spin is free and it is not turning; the JSON object
    /// {"segment":…,"type":…,"count":…} of what it won (already settled: the wheel then only turns to it), or null.
    /// </summary>
    public static string? SpinFreeIfReady(Spiner _spiner)
    {
        if (_spiner.state != Spiner.State.Free || _spiner.rolling || _spiner.UnclaimedCount() == 0) return null;
        _spiner.CallSpin();
        var won = _spiner.reward;
        if (!_spiner.rolling || won is null) return null;
        var reward = won.package.reward;
        var amount = reward.count.ToDouble();
        var count = double.IsFinite(amount) ? amount.ToString("R", CultureInfo.InvariantCulture) : "null";
        return "{\"segment\":\"" + Escape(won.gameObject.name) + "\",\"type\":\"" + reward.type + "\",\"count\":" + count + "}";
    }

    static string Escape(string text) => text.Replace("\\", "\\\\", System.StringComparison.Ordinal).Replace("\"", "\\\"", System.StringComparison.Ordinal);
}
