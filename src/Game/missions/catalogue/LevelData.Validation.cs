// What an authored mission must hold; each problem is named by its field path.
public sealed partial class LevelData
{
    /// <summary>
    /// Run by MissionCatalogue.Validate with a path such as "levels[2]". Duplicate names and the
    /// previusData chain are checked there, because they need the other missions.
    /// </summary>
    internal void Validate(DataCheck check, string field)
    {
        check.NotEmpty(name, field + ".name");
        check.NotEmpty(title, field + ".title");
        check.NotEmpty(target, field + ".target");
        check.NotEmpty(sceneName, field + ".sceneName");
        // An enum variable can hold any integer, so a value such as 7 has to be refused here.
        check.Require(System.Enum.IsDefined(diffilulity), field + ".diffilulity", "\"" + (int)diffilulity + "\" is not one of Easy, Normal, Hard, Expert");
        if (icon is null) check.Fail(field + ".icon", "is missing");
        else icon.Validate(check, field + ".icon");
        // All three tiers are required because nowState moves through them as wins are counted: 0,
        // 1, then 2 or more.
        Tier(check, star_01, field + ".star_01");
        Tier(check, star_02, field + ".star_02");
        Tier(check, star_03, field + ".star_03");
        Dialogs(check, field + ".dialogs");
    }

    static void Tier(DataCheck check, LevelState? tier, string field)
    {
        if (tier is null)
        {
            check.Fail(field, "is missing");
            return;
        }
        Factor(check, tier.hpEnemy, field + ".hpEnemy");
        Factor(check, tier.damageEnemy, field + ".damageEnemy");
        Factor(check, tier.hpFriend, field + ".hpFriend");
        Factor(check, tier.damageFriend, field + ".damageFriend");
        CurrencyCheck.List(check, tier.rewardWin, field + ".rewardWin", LevelState.MaxRewards);
        CurrencyCheck.List(check, tier.rewardLose, field + ".rewardLose", LevelState.MaxRewards);
    }

    /// <summary>
    /// Infinity would pass the comparison with 0, so finiteness is asked for as well; 0.5 passes, 0
    /// fails.
    /// </summary>
    static void Factor(DataCheck check, float value, string field) =>
        check.Require(float.IsFinite(value) && value > 0, field, "must be a factor greater than 0 (is " + value + ")");

    void Dialogs(DataCheck check, string field)
    {
        if (dialogs is null)
        {
            check.Fail(field, "is missing; use [] for none");
            return;
        }
        for (var i = 0; i < dialogs.Length; i++)
        {
            var line = dialogs[i];
            var at = field + "[" + i + "]";
            // A null line has no members to check, so it is reported and skipped while the later
            // lines are still examined.
            if (line is null) { check.Fail(at, "must not be null"); continue; }
            check.NotEmpty(line.title, at + ".title");
            check.Require(System.Enum.IsDefined(line.dialog), at + ".dialog", "\"" + (int)line.dialog + "\" is not a dialog voice");
            if (line.icon is null) check.Fail(at + ".icon", "is missing");
            else line.icon.Validate(check, at + ".icon");
        }
    }
}
