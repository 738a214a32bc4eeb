/// <summary>
/// Stands in for the HUD in the flight test: the keys make the stick, Space hits the locked target,
/// a ring marks the lock, and three targets blow up in the first seconds so the effects can be seen.
/// </summary>
public sealed class FlightTestDirector : Component, ICombatHud
{
    // By frame rather than time, so a screenshot after a fixed number of frames catches the last one burning.
    static readonly int[] DemoFrames = [120, 210, 288];

    public HelicopterController? rig;
    public FlightTestDummy[] targets = [];

    SpriteRenderer? marker;
    Transform? locked;
    int demo;
    int started;

    protected override void Awake()
    {
        var go = new GameObject("LockMarker");
        marker = go.AddComponent<SpriteRenderer>();
        marker.sprite = Sprite.Shape(SpriteShape.Ring, 128, 128);
        marker.size = new Vector2(7f, 7f);
        marker.color = new Color(1f, 0.25f, 0.2f, 0.9f);
        go.SetActive(false);
    }

    protected override void Start() => started = Time.frameCount;

    protected override void Update()
    {
        if (demo < DemoFrames.Length && Time.frameCount - started >= DemoFrames[demo])
        {
            var target = targets[demo * 2 % targets.Length];
            target.Damage(target.hp, true);
            demo++;
        }
        if (Input.GetKeyDown(KeyCode.Space) && rig?.target is { } aim) aim.Damage(120, false);
    }

    protected override void LateUpdate()
    {
        if (marker is null || locked is null) return;
        marker.transform.position = locked.position + new Vector3(0f, 4f, 0f);
    }

    // The link must not outlive the scene that made it.
    protected override void OnDestroy()
    {
        if (CombatLinks.hud == this) CombatLinks.hud = null;
    }

    public Vector3 GetJoyStick()
    {
        var x = Axis(KeyCode.D, KeyCode.RightArrow) - Axis(KeyCode.A, KeyCode.LeftArrow);
        var y = Axis(KeyCode.W, KeyCode.UpArrow) - Axis(KeyCode.S, KeyCode.DownArrow);
        return new Vector3(x, y, 0f);
    }

    static float Axis(KeyCode a, KeyCode b) => Input.GetKey(a) || Input.GetKey(b) ? 1f : 0f;

    public void InitGun() { }

    public void SetLayout(HelicopterController.TypeMove type) { }

    public void SetProgesBar(float value, bool hit) { }

    public void ShowSensorText(string text) { }

    public void ShowTarget(Transform target)
    {
        locked = target;
        marker?.gameObject.SetActive(true);
    }

    public void HideTarget()
    {
        locked = null;
        marker?.gameObject.SetActive(false);
    }

    public IHpBar? GetHpShower() => null;
}
