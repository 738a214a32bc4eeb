/// <summary>A floating health bar over a damaged unit, lent from the HUD's pool; its trailing bar catches up with the front.</summary>
public sealed class HpUiController : Component, IHpBar
{
    public Color blue = new(0.2f, 0.5f, 1f, 1f);
    public Color red = new(1f, 0.2f, 0.2f, 1f);
    public Hp? target;
    public Image? progesBar, progesbarBack;
    public Camera? camera2;
    public Vector3 pivot = new(0f, 3f, 0f);
    public float size = 1f;
    public float speedFill = 2f;
    public float cashValue;
    public LargeNumber value = LargeNumber.Zero;

    /// <summary>Follows the unit, and hides while the unit is behind the camera; made with the bar, so lending one allocates nothing.</summary>
    public WorldAnchor? anchor;

    protected override void Start() => camera2 = Camera.main;

    protected override void LateUpdate()
    {
        if (progesBar is null || progesbarBack is null) return;
        var back = progesbarBack.fillAmount;
        progesbarBack.fillAmount = back + (progesBar.fillAmount - back) * MathX.Clamp(speedFill * Time.deltaTime, 0f, 1f);
    }

    public void Show(Hp unit, bool isRed, float scale)
    {
        gameObject.SetActive(true);
        SetValue(1f);
        target = unit;
        size = scale;
        if (anchor is not null)
        {
            anchor.target = unit.transform;
            anchor.worldOffset = size * pivot;
        }
        if (progesBar is not null) progesBar.color = isRed ? red : blue;
        transform.localScale = new Vector3(scale, scale, scale);
    }

    public void SetValue(float v)
    {
        if (progesBar is not null) progesBar.fillAmount = v;
        if (progesbarBack is not null) progesbarBack.fillAmount = v;
    }

    public void SetValue(LargeNumber now, LargeNumber full)
    {
        value = now.IsZero ? LargeNumber.Zero : now / full;
        cashValue = now.IsZero ? 0f : (float)value.ToDouble();
        if (progesBar is not null) progesBar.fillAmount = cashValue;
    }

    public bool GetState() => gameObject.activeSelf;

    public void Hide() => gameObject.SetActive(false);

    public void SetActive(bool active) => gameObject.SetActive(active);
}
