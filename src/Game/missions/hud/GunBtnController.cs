using System.Globalization;
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>One gun's button: icon, ammunition count, magazine or reload fill; pressing fires, releasing stops.</summary>
public sealed class GunBtnController : Component, IPointerDownHandler, IPointerUpHandler
{
    public static string EmptyText => GameText.Get(MissionText.Gun_Empty);
    public static string ReloadingText => GameText.Get(MissionText.Gun_Reloading);

    public Image? icon_img;
    public Gun? gun;
    public Image? progesBar_img;
    public Text? valueShower_txt;
    public GameObject? infinite_obj;
    public Animator? ani;
    int shownCount = -1;

    public void SetGun(Gun? _gun)
    {
        gun = _gun;
        if (gun is null) return;
        if (icon_img is not null && gun.data is not null)
        {
            icon_img.source = gun.data.icon.Sprite;
            icon_img.color = gun.data.icon.Tint;
        }
        valueShower_txt?.gameObject.SetActive(!gun.isInfinite);
        infinite_obj?.SetActive(gun.isInfinite);
    }

    protected override void FixedUpdate()
    {
        if (gun is null) return;
        switch (gun.state)
        {
            case Gun.State.Ready:
                PlayOnce("Full");
                Fill(Ratio(gun.nowCount, gun.Capecity));
                break;
            case Gun.State.Delay:
                Fill(Ratio(gun.nowCount, gun.Capecity));
                break;
            case Gun.State.Reloading:
                Fill(gun.realodingTime <= 0f ? 1f : MathX.Clamp((Time.time - gun.cashTime) / gun.realodingTime, 0f, 1f));
                break;
            case Gun.State.Off:
                PlayOnce("Empety");
                break;
        }
        ShowCount(gun.ammo + gun.nowCount);
    }

    // Written only when the count changes: formatting it every step would make a string a step.
    void ShowCount(int count)
    {
        if (valueShower_txt is null || count == shownCount) return;
        shownCount = count;
        valueShower_txt.text = count.ToString(CultureInfo.InvariantCulture);
    }

    public void Down() => gun?.FireDown();

    public void Up()
    {
        if (gun is null) return;
        gun.FireUp();
        var text = gun.state switch
        {
            Gun.State.Off => EmptyText,
            Gun.State.Reloading => ReloadingText,
            _ => null,
        };
        if (text is not null) ShowNotice(text);
    }

    public void OnPointerDown(PointerEventData eventData) => Down();

    public void OnPointerUp(PointerEventData eventData) => Up();

    static float Ratio(int now, int capacity) => capacity <= 0 ? 0f : (float)now / capacity;

    void Fill(float v)
    {
        if (progesBar_img is not null) progesBar_img.fillAmount = v;
    }

    // The states repeat every step; replaying would pin the animation to its first frame.
    void PlayOnce(string state)
    {
        if (ani is not null && !ani.IsInState(state)) ani.Play(state);
    }

    const float Shoulder = 0.7071f;

    /// <summary>Shows a notice about this gun in a bubble pointing at the button.</summary>
    public void ShowNotice(string text) => WeaponNotices.Current.ShowGuideOnScreen(text, ViewportPoint());

    Vector2 ViewportPoint()
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null || Screen.width <= 0 || Screen.height <= 0) return new Vector2(0.5f, 0.5f);
        // The tail touches the round face's upper shoulder on the side of the screen's centre: the bubble then
        // stands off the neighbouring buttons of the fan instead of over their counts.
        var box = rect.GetScreenRect();
        if (box.width <= 0f) return new Vector2(rect.screenPosition.X / Screen.width, rect.screenPosition.Y / Screen.height);
        var towardCentre = box.center.X > Screen.width / 2f ? -1f : 1f;
        var p = box.center + new Vector2(towardCentre * box.width, box.height) * (0.5f * Shoulder);
        return new Vector2(p.X / Screen.width, p.Y / Screen.height);
    }
}
