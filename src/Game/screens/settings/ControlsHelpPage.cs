/// <summary>The list of keys and gamepad buttons a desktop player has; it only shows and hides.</summary>
public sealed class ControlsHelpPage : PageStructure
{
    public ButtonController? back_btn;

    protected override void Awake()
    {
        if (back_btn is not null) back_btn.onClick = Hide;
    }
}
