using System;

/// <summary>
/// The boosters the player took into the mission: the pre-mission page's play button writes them just
/// before play begins, and the mission applies them to its helicopter once, when play begins.
/// </summary>
public static class ChosenBoosters
{
    static BoosterData.Booster? first, second;

    static ChosenBoosters() => RunStatics.OnReset(Clear);

    public static bool Any => first is not null || second is not null;

    public static void Choose(BoosterData.Booster? _first, BoosterData.Booster? _second)
    {
        first = _first;
        second = _second;
    }

    /// <summary>Applies the chosen boosters to <paramref name="player"/> and forgets them: a booster lasts one mission.</summary>
    public static void ApplyTo(HelicopterController? player)
    {
        if (player is not null)
        {
            if (first is not null) Apply(first, player);
            if (second is not null) Apply(second, player);
        }
        Clear();
    }

    static void Apply(BoosterData.Booster booster, HelicopterController player)
    {
        switch (booster.effect)
        {
            case BoosterData.Effect.Armour:
                player.hp = player.hp * booster.factor;
                player.ResetHp();
                break;
            case BoosterData.Effect.Ammunition:
                if (player.helicopter is null) return;
                foreach (var mounted in player.helicopter.Guns)
                    if (mounted is Gun gun) MoreAmmunition(gun, booster.factor);
                break;
        }
    }

    // The whole load grows; the magazine in the gun stays as it is, the rest goes to the reserve.
    static void MoreAmmunition(Gun gun, float factor)
    {
        if (gun.isInfinite) return;
        var load = Math.Max(0, gun.ammo) + gun.nowCount;
        gun.ammo = (int)MathF.Round(load * factor) - gun.nowCount;
    }

    static void Clear()
    {
        first = null;
        second = null;
    }
}
