using System;

// The bot's hands on the HUD: a finger on the on-screen stick, and the gun buttons.
public sealed partial class MissionBot
{
    /// <summary>Game seconds between taps of the rocket and missile buttons while a target is locked.</summary>
    public float rocketEvery = 0.8f, missileEvery = 1.6f;

    HUD? hud;
    bool holdingGun;
    float nextRocket, nextMissile;
    GunBtnController? tapped;
    float tappedAtStep;
    StickFinger? finger;
    bool closing;

    /// <summary>Degrees off the heading at which the finger holds the stick fully over.</summary>
    const float TurnFullAt = 20f;

    void Steer(HelicopterController player, Vector3? aim, float standOff)
    {
        var at = player.transform.position;
        // The rig looks and flies along its back: the camera and the model face its −z.
        var heading = player.transform.eulerAngles.Y + 180f;
        var to = (aim ?? at - player.transform.forward * 200f) - at;
        var wanted = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var turn = MathX.DeltaAngle(heading, wanted);
        var distance = new Vector2(to.X, to.Z).Length();
        // The stick's x turns the rig, its y pushes it on (or back) and tilts it.
        // A long frame holds the stick for longer before the bot looks again: full over for a small error then
        // swings the nose past the unit and back, and the guns with it.
        var full = TurnFullAt * MathF.Max(1f, Time.deltaTime * 30f);
        var x = MathF.Abs(turn) > 4f ? MathX.Clamp(turn / full, -1f, 1f) : 0f;
        // Pushes on until well inside the stand-off and starts again only once outside it: pushing and
        // letting go on the same edge rocks the helicopter nose down and up every frame, and its guns with it.
        if (distance > standOff) closing = true;
        else if (distance < standOff * 0.85f) closing = false;
        var y = MathF.Abs(turn) < 40f && closing ? 1f : standOff > 0f && distance < standOff * 0.6f ? -1f : 0f;
        var stick = Buttons()?.joystick;
        if (stick is null) return;
        (finger ??= new StickFinger()).Drag(stick, new Vector2(x, y));
    }

    /// <summary>Metres within which the machine gun and the rockets are fired at the lock: from further off most of them miss a moving unit.</summary>
    public float straightShotsWithin = 150f;

    // Holds the machine gun while locked and near, taps the rockets then and the homing missiles whenever
    // locked; the buttons' own press and release are what a finger on them triggers.
    void Fire(bool locked, bool near)
    {
        LiftTap();
        var buttons = Buttons();
        if (buttons is null) return;
        var hold = locked && near;
        if (hold != holdingGun)
        {
            holdingGun = hold;
            if (hold) buttons.gun_01?.Down();
            else buttons.gun_01?.Up();
        }
        if (!locked || tapped is not null) return;
        var now = Time.time;
        if (near && now >= nextRocket && Tap(buttons.gun_02)) nextRocket = now + rocketEvery;
        else if (now >= nextMissile && Tap(buttons.gun_03)) nextMissile = now + missileEvery;
    }

    bool Tap(GunBtnController? button)
    {
        if (button is null || button.gun is null) return false;
        button.Down();
        tapped = button;
        tappedAtStep = Time.fixedTime;
        return true;
    }

    // A tap lifts once a physics step has seen it (the gun fires in the step): a short frame may run
    // none, a long one several.
    void LiftTap()
    {
        if (tapped is null || Time.fixedTime <= tappedAtStep) return;
        ReleaseTap();
    }

    void ReleaseTap()
    {
        if (tapped is null) return;
        if (Alive(tapped)) tapped.Up();
        tapped = null;
    }

    HUD? Buttons()
    {
        if (hud is null || !Alive(hud)) hud = FindObjectOfType<HUD>();
        return hud;
    }

    void Release()
    {
        finger?.Lift();
        ReleaseTap();
        if (holdingGun && hud is not null && Alive(hud)) hud.gun_01?.Up();
        holdingGun = false;
    }

    protected override void OnDestroy() => finger?.Dispose();
}
