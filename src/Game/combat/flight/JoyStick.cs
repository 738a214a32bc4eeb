/// <summary>The on-screen stick's look: its base where the finger landed, the knob pushed by the direction, and a mark for the quarter it points into.</summary>
public sealed class JoyStick : Component
{
    /// <summary>Viewport position of the resting stick.</summary>
    public Vector2 posDefault = new(0.15f, 0.2f);
    public Image? backJoystick_img, handle_img;
    public GameObject? RU, RD, LU, LD;
    /// <summary>Knob travel in interface units.</summary>
    public float rangeHandle = 100f;
    /// <summary>Highest screen y of the base.</summary>
    public float limitY = 1200f;

    /// <summary>Shows the base at a screen point (no higher than <see cref="limitY"/>) with the knob at its centre.</summary>
    public void SetJoyStick(Vector2 p)
    {
        if (backJoystick_img is null) return;
        backJoystick_img.gameObject.SetActive(true);
        backJoystick_img.rectTransform.SetScreenPosition(new Vector2(p.X, System.MathF.Min(p.Y, limitY)));
        if (handle_img is not null) handle_img.rectTransform.anchoredPosition = Vector2.Zero;
    }

    /// <summary>Puts the knob at <paramref name="d"/> × <see cref="rangeHandle"/> from the centre; marks every quarter the direction touches.</summary>
    public void SetHandle(Vector2 d)
    {
        if (handle_img is not null) handle_img.rectTransform.anchoredPosition = d * rangeHandle;
        RU?.SetActive(d.X >= 0f && d.Y >= 0f);
        LU?.SetActive(d.X <= 0f && d.Y >= 0f);
        RD?.SetActive(d.X >= 0f && d.Y <= 0f);
        LD?.SetActive(d.X <= 0f && d.Y <= 0f);
    }

    public void HideJoystick()
    {
        SetJoyStick(new Vector2(posDefault.X * Screen.width, posDefault.Y * Screen.height));
        RU?.SetActive(false);
        RD?.SetActive(false);
        LU?.SetActive(false);
        LD?.SetActive(false);
    }
}
