using System.Collections.Generic;

namespace Skyguard.Bench.Combat;

/// <summary>Keeps every gun on the player's rig firing: rifles held, single-shot guns pressed again after each shot; ammunition unlimited.</summary>
public sealed class PlayerTrigger
{
    readonly List<Gun> guns = new();

    public int Count => guns.Count;

    public PlayerTrigger(HelicopterController? rig)
    {
        var helicopter = rig?.helicopter;
        if (helicopter is null) return;
        foreach (var mounted in new[] { helicopter.gun_01, helicopter.gun_02, helicopter.gun_03 })
            if (mounted is Gun gun) guns.Add(gun);
    }

    public void Hold()
    {
        foreach (var gun in guns)
        {
            gun.isInfinite = true;
            // A rifle keeps firing while held; the others fire once a press, so press again.
            if (!gun.fire) gun.FireDown();
        }
    }

    public void Release()
    {
        foreach (var gun in guns) gun.FireUp();
    }
}
