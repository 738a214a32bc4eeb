/// <summary>
/// Shows each square of props in its full shapes while the main camera is near it and in their plain copies
/// further off, where the difference is a few pixels and the triangles are what the drawing pays for. A
/// square switches back a little nearer than it switched away, so a camera on the line does not flip it.
/// </summary>
public sealed class PropsByDistance : Component
{
    /// <summary>A square whose nearest point is farther than this from the camera, metres, is drawn plain.</summary>
    public const float PlainPast = 170f;

    /// <summary>A plain square comes back in full once its nearest point is within this, metres.</summary>
    public const float FullWithin = 150f;

    readonly List<(GameObject full, GameObject plain, Bounds box)> squares = new();

    /// <summary>One square's two copies over the same ground; the full one shows until the first check.</summary>
    public void Add(GameObject full, GameObject plain)
    {
        var box = full.GetComponent<MeshRenderer>()!.bounds;
        box.Encapsulate(plain.GetComponent<MeshRenderer>()!.bounds);
        full.SetActive(true);
        plain.SetActive(false);
        squares.Add((full, plain, box));
    }

    protected override void LateUpdate()
    {
        if (Camera.main is not { } camera || camera.orthographic) return;
        var eye = camera.transform.position;
        for (var i = 0; i < squares.Count; i++)
        {
            var (full, plain, box) = squares[i];
            var distance = box.SqrDistance(eye);
            var plainNow = plain.activeSelf;
            var plainNext = plainNow ? distance > FullWithin * FullWithin : distance > PlainPast * PlainPast;
            if (plainNext == plainNow) continue;
            full.SetActive(!plainNext);
            plain.SetActive(plainNext);
        }
    }
}
