/*
 * Holds the timed event's settings and checks them before they are used. Current loads the file on
 * first use, falls back to the defaults below on a data error, and keeps the result until the run
 * is reset. EventLayout.Build turns such an object into the page, giving the two names to scene
 * objects, whose names in turn form storage keys. That is why Validate also compares them with the
 * lucky wheel's names.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

/// <summary>The timed event as authored in data/events.json: its scene-object names, its period, its rewards and its page texts.</summary>
public sealed class EventData : IValidated
{
    public const string File = "events.json";

    /// <summary>
    /// Part of the key "SpinState" + name, so after a rename the old state is no longer found and
    /// the event starts as free.
    /// </summary>
    public string name = "CustomEvent";
    public string timerName = "EventTimer";
    /// <summary>
    /// In seconds: 14400 is 4 hours.
    /// </summary>
    public int period = 14400;
    public CurrencyManager.CurrencyNeeded winReward = new(SpecialData.NameCurrency.Coin, 300);
    public CurrencyManager.CurrencyNeeded loseReward = new(SpecialData.NameCurrency.Coin, 50);
    public SpecialData.Sound.Sfx rewardSound = SpecialData.Sound.Sfx.Star;
    public string title = GameText.Get(EconomyText.Event_Title);
    public string description = GameText.Get(EconomyText.Event_Description);

    static EventData? loaded;

    /// <summary>
    /// Being in the static constructor, the reset is registered before loaded can be filled;
    /// without it the next run would keep the old data.
    /// </summary>
    static EventData() => RunStatics.OnReset(static () => loaded = null);

    /// <summary>The authored event, read once per run; on a data error it is logged and the defaults stand.</summary>
    public static EventData Current =>
        loaded ??= GameData.OrLogged(static () => GameData.Load<EventData>(File), static () => new EventData());

    public void Validate(DataCheck check)
    {
        check.NotEmpty(name, "name");
        check.NotEmpty(timerName, "timerName");
        check.Require(name != timerName, "timerName", "must differ from the event's name; both name stored keys");
        // With no wheel file, or one that fails to load, wheel is null and only the comparison is
        // skipped; the event's other checks still run.
        var wheel = GameData.Exists(WheelData.File) ? TryWheel() : null;
        if (wheel is not null)
        {
            check.Require(name != wheel.name && name != wheel.timerName, "name", "\"" + name + "\" is also a name in " + WheelData.File + "; the stored keys would be shared");
            check.Require(timerName != wheel.name && timerName != wheel.timerName, "timerName", "\"" + timerName + "\" is also a name in " + WheelData.File + "; the stored keys would be shared");
        }
        check.Require(period >= 1, "period", "must be at least 1 second (is " + period + ")");
        Reward(check, winReward, "winReward");
        Reward(check, loseReward, "loseReward");
        WheelData.CheckSound(check, rewardSound, "rewardSound");
        check.NotEmpty(title, "title");
    }

    static WheelData? TryWheel()
    {
        try { return GameData.Load<WheelData>(WheelData.File); }
        catch (DataError) { return null; } // reported on its own line
    }

    static void Reward(DataCheck check, CurrencyManager.CurrencyNeeded? reward, string field)
    {
        // Stops here because the checks below read the reward's members.
        if (reward is null) { check.Fail(field, "is missing"); return; }
        check.Require(System.Enum.IsDefined(reward.type), field + ".type", "\"" + reward.type + "\" is not a currency");
        // A count of 0 passes; -1 and NaN fail.
        check.Require(!reward.count.IsNaN && reward.count >= 0, field + ".count", "must be a number, 0 or more");
    }
}
