public partial class NpcController
{
    const float WreckPush = 10f;

    /// <summary>
    /// The death sequence: off the side's list and reported to the mission, explosion, wreck, child units
    /// dead too, every gun, mover, flyer and animator stopped. It runs once per life: a child that died
    /// before its parent is not blown up a second time.
    /// </summary>
    public override void Dead()
    {
        if (dead) return;
        base.Dead();
        miniMap?.Hide();
        // The kill counts before the mission hears of it: a first kill that also wins passes both steps.
        if (red) CombatLinks.tutorialNext?.Invoke(SpecialData.Tutorial.Destory_01);
        if (red) AchievementEvents.Report(PlayEvent.EnemyDestroyed, 1, GetComponent<UnitInfo>()?.kind ?? "");
        // A prop never joined its side, so it tells the mission itself: a building can be a target too.
        if (intractbleItem) UnitMission.current?.Deathenemy(this);
        else UnitMission.Manager(red)?.RemoveAlive(this);
        if (explo_Vfx != SpecialData.Particle.None) EffectManager.Instance?.Show(explo_Vfx, transform.position);
        enabled = false;
        ShowDeadMatrial();
        for (var i = 0; i < childs.Length; i++)
            if (Alive(childs[i]) && childs[i] != this) childs[i].Dead();
        StopParts();
    }

    /// <summary>Turns the unit into a wreck: burned meshes, a rigid body, a push away from the last player's hit.</summary>
    public void ShowDeadMatrial()
    {
        var ownGun = GetComponent<Gun>();
        if (ownGun is not null) ownGun.enabled = false;
        if (deadMaterial is not null)
        {
            var renderers = GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            for (var i = 0; i < renderers.Length; i++) renderers[i].sharedMaterial = deadMaterial;
        }
        var body = GetComponent<Rigidbody>() ?? AddComponent<Rigidbody>();
        // A unit the player never hit just falls: there is no shot to push it away from.
        if (!hitByPlayer) return;
        var away = transform.position - bulletPlayerPos;
        if (away.LengthSquared() < 0.00001f * 0.00001f) return;
        body.AddForceAtPosition(Vector3.Normalize(away) * WreckPush, bulletPlayerPos, ForceMode.Impulse);
    }

    void StopParts()
    {
        var guns = GetComponentsInChildren<Gun>(includeInactive: true);
        for (var i = 0; i < guns.Length; i++) guns[i].enabled = false;
        var movement = GetComponent<Movement>();
        if (movement is not null) movement.enabled = false;
        var fly = GetComponent<Fly>();
        if (fly is not null) fly.enabled = false;
        var animators = GetComponentsInChildren<Animator>(includeInactive: true);
        for (var i = 0; i < animators.Length; i++) animators[i].enabled = false;
    }
}
