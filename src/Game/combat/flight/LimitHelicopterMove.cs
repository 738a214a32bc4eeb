/// <summary>The mission's rectangular play area, and two warning walls that slide along its nearer edges after the rig.</summary>
public sealed class LimitHelicopterMove : Component
{
    public float distanceShow = 5f;
    public Transform? target;
    public Transform? wall_X, wall_Z;
    /// <summary>Play area along x: (min, max).</summary>
    public Vector2 x = new(-10f, 10f);
    /// <summary>Play area along z: (min, max).</summary>
    public Vector2 z = new(-10f, 10f);

    protected override void Start()
    {
        var rig = FindObjectOfType<HelicopterController>(includeInactive: true);
        if (rig is not null) target = rig.transform;
    }

    protected override void LateUpdate()
    {
        if (target is null || !Alive(target.gameObject)) return;
        var t = target.position;
        if (wall_Z is not null)
        {
            var edge = NearerEdge(t.Z, z);
            wall_Z.position = new Vector3(t.X, t.Y, edge);
            wall_Z.gameObject.SetActive(System.MathF.Abs(t.Z - edge) < distanceShow);
        }
        if (wall_X is not null)
        {
            var edge = NearerEdge(t.X, x);
            wall_X.position = new Vector3(edge, t.Y, t.Z);
            wall_X.gameObject.SetActive(System.MathF.Abs(t.X - edge) < distanceShow);
        }
    }

    static float NearerEdge(float value, Vector2 range) =>
        System.MathF.Abs(value - range.X) > System.MathF.Abs(value - range.Y) ? range.Y : range.X;
}
