/// <summary>A unit's mark on the mini-map: it floats over the unit, seen only by the mini-map camera.</summary>
public sealed class MiniMap : Component, IUnitMarker
{
    public const int Layer = 30;

    public bool rotaionY;
    public Vector3 pivot = new(0f, 40f, 0f);
    public Transform? target;
    public Vector3 cashrotation;
    public SpriteRenderer? main, defaultObj;
    public Vector3 degree;

    Vector3 applied = new(float.NaN);

    /// <summary>How long a mark well off the mini-map waits between looks at its unit.</summary>
    public const float OffMapWait = 0.2f;

    /// <summary>A rest ends this much before the look it waits for, so the hook's own clock still picks the frame.</summary>
    const double RestMargin = 1e-3;

    /// <summary>Where the mark was last put (not a number until then), and when a mark off the map looks at its unit next.</summary>
    Vector3 placed = new(float.NaN);
    float nextLook = float.NegativeInfinity;
    float nextCheck = float.NegativeInfinity;

    /// <summary>The unit's rotation the mark last took its heading from, and whether the mark was turned another way since.</summary>
    Quaternion headingTaken = new(float.NaN, 0f, 0f, 0f);
    bool turnedSince = true;

    protected override void Start()
    {
        transform.SetParent(null);
        cashrotation = degree = transform.eulerAngles;
        if (target is null) target = MiniMapCamera.Player();
        HideFromSceneCameras();
    }

    // The marks hang high over their units; a scene with no mini-map (or before its camera is made) must not
    // show them floating in its sky, so only the mini-map's own camera keeps the layer.
    static void HideFromSceneCameras()
    {
        var cameras = Camera.allCameras;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i].GetComponent<MiniMapCamera>() is null) cameras[i].cullingMask &= ~(1 << Layer);
    }

    // A thousand marks follow their units every frame; one whose unit stood still is left as it is, and one
    // well off the map only now and then, which it can be since it cannot show before it has been moved again.
    protected override void LateUpdate()
    {
        if (target is null) return;
        if (OffMapWaiting())
        {
            // Off the map it cannot show before its next look, so the frames pass it by until then.
            RestLateUpdateUntil(nextLook - RestMargin);
            return;
        }
        if (!Alive(target.gameObject)) return;
        var at = target.position + pivot;
        if (at != transform.position) transform.position = at;
        placed = at;
        // Put back within reach, it takes the map's heading at the next step, whatever that step's hook still waited for.
        if (!MiniMapView.Off(at)) RestFixedUpdateUntil(double.NegativeInfinity);
        if (!rotaionY) return;
        var heading = target.rotation;
        if (heading == headingTaken && !turnedSince) return;
        headingTaken = heading;
        turnedSince = false;
        cashrotation.Y = target.eulerAngles.Y;
        transform.eulerAngles = cashrotation;
    }

    protected override void FixedUpdate()
    {
        // Well off the map a mark looks for its unit's end only now and then too, on a clock of the steps' own.
        if (MiniMapView.Off(placed))
        {
            if (Time.time < nextCheck)
            {
                RestFixedUpdateUntil(nextCheck - RestMargin);
                return;
            }
            nextCheck = Time.time + (float.IsNegativeInfinity(nextCheck) ? OffMapWait * Spread(placed) : OffMapWait);
        }
        if (target is null || !Alive(target.gameObject) || !target.gameObject.activeInHierarchy)
        {
            Destroy(gameObject);
            return;
        }
        if (MiniMapCamera.PlayerYaw() is { } yaw) degree.Z = yaw;
        // Off the map the heading waits too; back within reach, the next step turns it before it can show.
        if (MiniMapView.Off(placed)) return;
        // Only this marker turns itself, so an unchanged heading needs no new rotation; one that also
        // follows its unit's heading is turned again in LateUpdate and always takes it.
        if (rotaionY || degree != applied)
        {
            transform.eulerAngles = degree;
            applied = degree;
            turnedSince = true;
        }
    }

    public void Follow(Transform unit)
    {
        target = unit;
        placed = new Vector3(float.NaN);
        nextLook = float.NegativeInfinity;
        nextCheck = float.NegativeInfinity;
        RestLateUpdateUntil(double.NegativeInfinity);
        RestFixedUpdateUntil(double.NegativeInfinity);
    }

    bool OffMapWaiting()
    {
        if (!MiniMapView.Off(placed)) return false;
        var now = Time.time;
        if (now < nextLook) return true;
        // Marks made together share their first look; their next ones are spread over the wait by where they stand.
        var first = float.IsNegativeInfinity(nextLook);
        nextLook = now + (first ? OffMapWait * Spread(placed) : OffMapWait);
        return false;
    }

    static float Spread(Vector3 at) => (int)(System.MathF.Abs(at.X) * 7f + System.MathF.Abs(at.Z) * 13f) % 16 / 16f;

    public void SetTeam(bool red)
    {
        var color = red ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 0f, 1f, 1f);
        if (main is not null) main.color = color;
        if (defaultObj is not null) defaultObj.color = color;
    }

    public void ShowMain(bool state)
    {
        main?.gameObject.SetActive(state);
        defaultObj?.gameObject.SetActive(!state);
    }

    public void Hide()
    {
        main?.gameObject.SetActive(false);
        defaultObj?.gameObject.SetActive(false);
    }

    /// <summary>A mark with its two looks, a diamond for main targets and a dot for the rest, on the mini-map layer.</summary>
    public static MiniMap Build(Transform? unit, bool red)
    {
        var go = new GameObject("MiniMap") { layer = Layer };
        var marker = go.AddComponent<MiniMap>();
        marker.target = unit;
        marker.main = Look(go.transform, SpriteShape.Diamond, 14f);
        marker.defaultObj = Look(go.transform, SpriteShape.Circle, 9f);
        marker.SetTeam(red);
        marker.ShowMain(false);
        go.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        return marker;
    }

    static SpriteRenderer Look(Transform parent, SpriteShape shape, float size)
    {
        var sr = new GameObject(shape.ToString(), parent) { layer = Layer }.AddComponent<SpriteRenderer>();
        sr.sprite = Sprite.Shape(shape, 64, 64, "MiniMap" + shape);
        sr.size = new Vector2(size, size);
        sr.alignment = SpriteAlignment.Flat;
        return sr;
    }
}
