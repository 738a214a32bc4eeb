using Orvane.Client.Sound;
using Sfx = Orvane.SpecialData.Sound.Sfx;

/// <summary>
/// Puts a gun on a mount: the weapon type's projectile pool, trigger, reload, range and sound, the
/// mount's pivots and muzzles (made when the mount has none). Works inside a template build too: the
/// gun arms itself when it wakes.
/// </summary>
public static class GunFitter
{
    /// <summary>A player's gun on a model's mount.</summary>
    public static Gun? Fit(GunMount mount) => Fit(mount, npc: false, red: false);

    /// <summary>A gun of the weapon type named on the mount; none when the mount names none.</summary>
    public static Gun? Fit(GunMount mount, bool npc, bool red)
    {
        if (string.IsNullOrEmpty(mount.gunDataId)) return null;
        var data = GunCatalog.Find(mount.gunDataId);
        if (data is null)
        {
            Log.Error("mount \"" + mount.name + "\": no weapon type \"" + mount.gunDataId + "\" in " + GunCatalog.File);
            return null;
        }
        return Fit(mount, data, npc, red);
    }

    public static Gun Fit(GunMount mount, GunData data, bool npc, bool red)
    {
        mount.gunDataId = data.name;
        var gun = mount.gameObject.AddComponent<Gun>();
        var style = data.mount;
        gun.npc = npc;
        gun.red = red;
        gun.rifle = style.rifle;
        gun.followTarget = style.followTarget;
        gun.realodingTime = style.realodingTime;
        gun.range = style.range;
        gun.y_Rotete = mount.yawPivot;
        gun.x_Rotete = mount.pitchPivot;
        gun.firePoint = mount.muzzles.Length > 0 ? mount.muzzles : Muzzles(mount, style);
        var template = style.projectile.TemplateName();
        gun.bulletPool = new ObjectPool<Bullet>
        {
            build = () => Templates.Instantiate(template) ?? new GameObject(template),
            lengthItems = style.poolSize,
        };
        gun.shootingSfx = new SoundController.SoundSfx<Sfx> { sound = style.sound, afterSound = style.afterSound, loop = style.loopSound };
        gun.SetData(data);
        return gun;
    }

    // Muzzles side by side across the barrel end, under the pitch pivot so they aim with it.
    static Transform[] Muzzles(GunMount mount, GunMountData style)
    {
        var holder = mount.pitchPivot ?? mount.yawPivot ?? mount.transform;
        var muzzles = new Transform[style.muzzles];
        var left = -(style.muzzles - 1) * style.muzzleSpacing * 0.5f;
        for (var i = 0; i < muzzles.Length; i++)
        {
            var muzzle = new GameObject("Muzzle" + i, holder).transform;
            muzzle.localPosition = new Vector3(left + i * style.muzzleSpacing, 0f, 0.6f);
            muzzles[i] = muzzle;
        }
        mount.muzzles = muzzles;
        return muzzles;
    }
}
