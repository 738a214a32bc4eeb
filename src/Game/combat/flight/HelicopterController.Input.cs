/*
 * Turns the keyboard, the on-screen stick or the device's tilt into the rotateX, rotateY and
 * speedMove axes that Update runs on. Keys only set an axis's State and leave Move.Calculate to
 * ramp its value; stick and tilt write the value itself, which lasts because Start puts both
 * rotate axes in Off on a device. Keys and tilt also advance indexRotateZ and then indexRotateX
 * from 0 to 2, reporting tutorial steps on the way.
 */
using System.Globalization;

// The input, read after every component's frame work, so the next frame's axes use it.
public partial class HelicopterController
{
    protected override void LateUpdate()
    {
        if (CombatLinks.mission?.isWin == true) return;
        if (Device.isEditor) ReadKeyboard();
        else if (typeControllerAndroid == TypeMove.JoyStick) ReadJoystick();
        else ReadTilt();
    }

    void ReadKeyboard()
    {
        // Changes the view only, since travel comes from the rotate axes: with the default limits
        // and rangeCamera it settles at 60 for Up, 55 idle and 50 for Down.
        speedMove.State = Input.GetKey(KeyCode.UpArrow) ? StateMove.Up : Input.GetKey(KeyCode.DownArrow) ? StateMove.Down : StateMove.Idle;

        if (Input.GetKey(KeyCode.W))
        {
            rotateX.State = StateMove.Up;
            // Counts only once D then A has brought indexRotateZ to 2; W then S takes this counter
            // 0, 1, 2, and at 2 neither branch matches, so the step is reported once.
            if (indexRotateZ == 2 && indexRotateX == 0) indexRotateX = 1;
        }
        else if (Input.GetKey(KeyCode.S))
        {
            rotateX.State = StateMove.Down;
            if (indexRotateZ == 2 && indexRotateX == 1)
            {
                indexRotateX = 2;
                Report(SpecialData.Tutorial.RotateX);
            }
        }
        else rotateX.State = StateMove.Idle;

        if (Input.GetKey(KeyCode.D))
        {
            rotateY.State = StateMove.Up;
            if (indexRotateZ == 0) indexRotateZ = 1;
        }
        else if (Input.GetKey(KeyCode.A))
        {
            rotateY.State = StateMove.Down;
            if (indexRotateZ == 1)
            {
                indexRotateZ = 2;
                Report(SpecialData.Tutorial.RotateZ);
            }
        }
        else rotateY.State = StateMove.Idle;

        Trigger(KeyCode.E, helicopter?.gun_01);
        Trigger(KeyCode.Q, helicopter?.gun_02);
        Trigger(KeyCode.R, helicopter?.gun_03);
    }

    /// <summary>
    /// Acts on the frame a key goes down or up, not while it is held; without a model the gun is
    /// null and the key does nothing.
    /// </summary>
    static void Trigger(KeyCode key, IMountedGun? gun)
    {
        if (gun is null) return;
        if (Input.GetKeyDown(key)) gun.FireDown();
        else if (Input.GetKeyUp(key)) gun.FireUp();
    }

    void ReadJoystick()
    {
        var stick = CombatLinks.hud?.GetJoyStick() ?? Vector3.Zero;
        rotateX.now = stick.Y * sensevityAndroidJosytick;
        rotateY.now = stick.X * sensevityAndroidJosytick;
        // This axis is not Off, so Calculate takes one step toward zero from the value before the
        // view uses it; writing it again each frame keeps it up.
        speedMove.now = stick.Y * sensevityAndroidJosytick;
        if (stick.X > 0f) Report(SpecialData.Tutorial.RotateX);
        if (stick.Y > 0f) Report(SpecialData.Tutorial.RotateZ);
    }

    bool readoutShown;

    void ReadTilt()
    {
        var a = Input.acceleration;
        // Measured from the neutral attitude and not clamped: at sensitivity 4, a z change of 0.25
        // gives −1, which moves the rig along its forward.
        rotateX.now = (a.Z - cashAcceleration.Z) * -sensevityAndroidSensor;
        rotateY.now = (a.X - cashAcceleration.X) * sensevityAndroidSensor;
        // The raw readout helps while the calibration panel holds the game; in play it would only cost two
        // strings a frame, so it is cleared once play runs.
        if (Time.timeScale == 0f)
        {
            CombatLinks.hud?.ShowSensorText(Text(cashAcceleration) + " \n\r " + Text(a - cashAcceleration));
            readoutShown = true;
        }
        else
        {
            if (readoutShown) CombatLinks.hud?.ShowSensorText("");
            readoutShown = false;
            TiltTutorial(a);
        }
    }

    // While a step waits for its second gesture it is reported every frame; the tutorial takes it once.
    void TiltTutorial(Vector3 a)
    {
        if (indexRotateZ == 0)
        {
            if (a.X > 0f) indexRotateZ = 1;
        }
        else if (indexRotateZ == 1)
        {
            if (a.X < 0f) indexRotateZ = 2;
            Report(SpecialData.Tutorial.RotateZ);
        }
        else if (indexRotateX == 0)
        {
            if (a.Z > 0f) indexRotateX = 1;
        }
        else if (indexRotateX == 1)
        {
            if (a.Z < 0f) indexRotateX = 2;
            Report(SpecialData.Tutorial.RotateX);
        }
    }

    static void Report(SpecialData.Tutorial step) => CombatLinks.tutorialNext?.Invoke(step);

    static string Text(Vector3 v) => v.ToString("G", CultureInfo.InvariantCulture);
}
