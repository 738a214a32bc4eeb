public partial class Gun
{
    static readonly Vector2 ScreenCentre = new(0.5f, 0.5f);

    /// <summary>Reloading and the wait between shots both count from the last shot.</summary>
    void UpdateState()
    {
        switch (state)
        {
            case State.Reloading:
                if (Time.time - cashTime > realodingTime)
                {
                    state = State.Ready;
                    shootingSfx.Stop(transform.position);
                }
                break;
            case State.Delay:
                if (Time.time - cashTime > data!.fireRate) state = State.Ready;
                break;
            case State.Ready:
                if (npc || fire) Fire();
                break;
        }
    }

    /// <summary>One shot: a projectile from every muzzle for one round of the magazine.</summary>
    void Fire()
    {
        cashTime = Time.time;
        fire = rifle;
        var pos = transform.position;
        if (npc)
        {
            if (target is not null)
            {
                Launch(followTarget);
                nowCount--;
                // Units' guns mostly fire in silence; a kind that has a firing sound lets the player hear it coming.
                shootingSfx.Play(pos);
            }
        }
        else if (!followTarget || target is not null)
        {
            Launch(followTarget);
            nowCount--;
            shootingSfx.Play(pos);
        }
        else WeaponNotices.Current.ShowGuideOnScreen(WeaponTexts.LockOn, ScreenCentre);

        if (nowCount <= 0) Reload();
        else state = State.Delay;
    }

    void Launch(bool homing)
    {
        for (var i = 0; i < countTarget && i < firePoint.Length; i++)
        {
            var muzzle = firePoint[i];
            if (muzzle is null) continue;
            var round = bulletPool.build is null ? null : bulletPool.EmptyObject;
            if (round is null) return;
            if (homing) round.Born(npc, red, muzzle.position, muzzle.eulerAngles, target!.transform);
            else round.Born(npc, red, muzzle.position, muzzle.eulerAngles, false);
        }
    }

    /// <summary>
    /// A fresh magazine from the reserve (all of it when it holds less), or a full one for unlimited
    /// ammunition; with nothing left to take, the gun is spent.
    /// </summary>
    void Reload()
    {
        nowCount = 0;
        if (ammo > 0)
        {
            nowCount = ammo < Capecity ? ammo : Capecity;
            ammo -= nowCount;
        }
        if (isInfinite) nowCount = Capecity;
        if (ammo <= 0 && nowCount == 0)
        {
            // A unit's empty gun is nothing the player needs telling.
            if (!npc) WeaponNotices.Current.ShowMiniMessage(WeaponTexts.OutOfAmmo);
            state = State.Off;
        }
        else state = State.Reloading;
        shootingSfx.Stop(transform.position);
    }
}
