/// <summary>
/// The desktop's hands on the on-screen controls: W/A/S/D, the arrows and a gamepad's left stick add to the
/// stick's direction, Space or J (right trigger), K (left trigger) and L (South button) press and release the
/// three gun buttons, Esc or Start the pause button.
/// </summary>
public sealed class KeyboardStick : Component
{
    public HUD? hud;

    /// <summary>The arrow and WASD keys plus the gamepad's stick as a direction, each axis −1..1.</summary>
    public static Vector2 KeyDirection()
    {
        var x = Axis(KeyCode.D, KeyCode.RightArrow) - Axis(KeyCode.A, KeyCode.LeftArrow);
        var y = Axis(KeyCode.W, KeyCode.UpArrow) - Axis(KeyCode.S, KeyCode.DownArrow);
        return Combine(new Vector2(x, y), Input.gamepadStick);
    }

    /// <summary>The on-screen stick plus the keys, clamped to the stick's range.</summary>
    public static Vector2 Combine(Vector2 stick, Vector2 keys) =>
        new(MathX.Clamp(stick.X + keys.X, -1f, 1f), MathX.Clamp(stick.Y + keys.Y, -1f, 1f));

    static float Axis(KeyCode a, KeyCode b) => Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f;

    protected override void Update()
    {
        if (hud is null) return;
        Gun(hud.gun_01, KeyCode.Space, KeyCode.J, KeyCode.GamepadRightTrigger);
        Gun(hud.gun_02, KeyCode.K, KeyCode.K, KeyCode.GamepadLeftTrigger);
        Gun(hud.gun_03, KeyCode.L, KeyCode.L, KeyCode.GamepadSouth);
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.GamepadStart)) hud.pause_btn?.Press();
    }

    static void Gun(GunBtnController? button, KeyCode a, KeyCode b, KeyCode pad)
    {
        if (button is null) return;
        if (Input.GetKeyDown(a) || Input.GetKeyDown(b) || Input.GetKeyDown(pad)) button.Down();
        if (Input.GetKeyUp(a) || Input.GetKeyUp(b) || Input.GetKeyUp(pad)) button.Up();
    }
}
