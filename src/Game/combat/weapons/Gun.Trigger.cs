public partial class Gun
{
    /// <summary>The trigger pressed; the shot itself comes with the next physics step.</summary>
    public void FireDown()
    {
        fire = true;
        switch (state)
        {
            case State.Delay:
                WeaponNotices.Current.ShowGuide(WeaponTexts.Loading, transform.position);
                break;
            case State.Ready:
                // A held loop starts with the press; a single-shot sound plays with the shot alone.
                if (shootingSfx.loop && (!followTarget || target is not null)) shootingSfx.Play(transform.position);
                break;
        }
    }

    public void FireUp()
    {
        fire = false;
        shootingSfx.Stop(transform.position);
    }

    /// <summary>
    /// A full reload: the total from the ammunition track (unless unlimited), the first magazine
    /// full out of it. The first magazine is full even when the total is smaller.
    /// </summary>
    public void ResetAmmo()
    {
        if (data is null) return;
        if (data.isInfinite) isInfinite = true;
        else
        {
            isInfinite = false;
            ammo = data.ammo.nowValue;
        }
        state = State.Ready;
        Capecity = data.magazine;
        ammo -= data.magazine;
        nowCount = data.magazine;
    }

    /// <summary>Takes the weapon type with this id from the catalogue and arms the gun with it.</summary>
    public void SetData(string gunDataId)
    {
        var found = GunCatalog.Find(gunDataId);
        if (found is null)
        {
            Log.Error("gun \"" + name + "\": no weapon type \"" + gunDataId + "\" in " + GunCatalog.File);
            return;
        }
        SetData(found);
    }

    public void SetData(GunData _data)
    {
        data = _data;
        if (awake) Arm();
    }
}
