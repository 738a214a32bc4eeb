// The bot's use of the power-up buttons: repair when the hull is low, reload when a gun has run dry,
// only while the stock lasts (an empty button would open the shop's prompt).
public sealed partial class MissionBot
{
    /// <summary>Health fraction below which the bot presses repair.</summary>
    public float repairBelow = 0.35f;

    PowerUpShower? repair, reload;
    float powerUpReadyAt;

    void UsePowerUps(HelicopterController player)
    {
        if (Time.time < powerUpReadyAt) return;
        FindPowerUps();
        if (player.nowValue < repairBelow && Press(repair)) return;
        if (GunRanDry(player)) Press(reload);
    }

    bool Press(PowerUpShower? shower)
    {
        if (shower is null || !Alive(shower) || shower.price.nowValue < shower.price.count) return false;
        if (!Press(shower.use_btn)) return false;
        // The button acts after its short delay; do not press twice for one need.
        powerUpReadyAt = Time.time + 2f;
        return true;
    }

    static bool GunRanDry(HelicopterController player)
    {
        if (player.helicopter is null) return false;
        foreach (var mounted in player.helicopter.Guns)
            if (mounted is Gun { state: Gun.State.Off }) return true;
        return false;
    }

    float lookedAt = float.NegativeInfinity;

    // Looked for again once a second while one is missing: a mission may have none.
    void FindPowerUps()
    {
        if (repair is not null && Alive(repair) && reload is not null && Alive(reload)) return;
        if (Time.unscaledTime - lookedAt < 1f) return;
        lookedAt = Time.unscaledTime;
        foreach (var shower in FindObjectsOfType<PowerUpShower>())
        {
            if (shower.price.type == SpecialData.NameCurrency.PU_Repeair) repair = shower;
            else if (shower.price.type == SpecialData.NameCurrency.PU_Realod) reload = shower;
        }
    }
}
