using TypeMove = HelicopterController.TypeMove;

/// <summary>
/// The choice between the on-screen stick and tilt control. A choice is stored at once (the mode of this
/// flight and of the next mission), rearranges the HUD at once and closes the page.
/// </summary>
public sealed class SellectControllerPage : PageStructure
{
    /// <summary>Set to 1 once the player has chosen a mode.</summary>
    public const string ChosenKey = "SetSensor";

    /// <summary>The HUD to rearrange; the one in the scene when not set.</summary>
    public HUD? hud;

    /// <summary>Marks of the current mode.</summary>
    public GameObject? sensor_obj;
    public GameObject? joystick_obj;

    public ButtonController? joystick_btn;
    public ButtonController? sensor_btn;
    public ButtonController? close_btn;

    readonly DialogCover cover = new();

    protected override void Start()
    {
        if (joystick_btn is not null) joystick_btn.onClick = SellectJoyStick;
        if (sensor_btn is not null) sensor_btn.onClick = SellectSensor;
        if (close_btn is not null) close_btn.onClick = Hide;
    }

    public override void Show()
    {
        base.Show();
        if (root is not null) cover.Cover(root.transform);
        var joystick = HelicopterController.typeControllerAndroid == TypeMove.JoyStick;
        joystick_obj?.SetActive(joystick);
        sensor_obj?.SetActive(!joystick);
    }

    public override void Hide()
    {
        base.Hide();
        cover.Uncover();
    }

    public void SellectJoyStick() => Choose(TypeMove.JoyStick);

    public void SellectSensor() => Choose(TypeMove.Sensor);

    void Choose(TypeMove mode)
    {
        HelicopterController.typeControllerAndroid = mode;
        if (!Alive(hud)) hud = FindObjectOfType<HUD>();
        hud?.SetLayout(mode);
        Hide();
        StoredSettings.SetInt(ChosenKey, 1);
    }
}
