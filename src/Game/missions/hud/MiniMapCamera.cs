using Orvane.Helper.Singleton;

/// <summary>
/// The mini-map: an orthographic camera looking straight down on the player from high above, drawn in
/// the screen's bottom-right corner above the gun buttons. Only it sees the mini-map layer; it draws the
/// ground and landmarks under the marks, not the units' models.
/// </summary>
public sealed class MiniMapCamera : SingletonResurces<MiniMapCamera>
{
    public MiniMap? miniMap;
    public Camera? view;
    public float height = 200f;

    /// <summary>The player's helicopter model, or null before it is made.</summary>
    public static Transform? Player()
    {
        // Looked up again only when the cached model is gone; the markers ask every step.
        if (player is null || !Alive(player.gameObject)) player = FindObjectOfType<HelicopterController>()?.helicopter?.transform;
        return player;
    }

    static Transform? player;

    /// <summary>The player's heading in degrees, worked out again only when the player has turned, since every marker asks each step; null without a player.</summary>
    public static float? PlayerYaw()
    {
        if (Player() is not { } rig) return null;
        var rotation = rig.rotation;
        if (!ReferenceEquals(yawOf, rig) || !rotation.Equals(yawAt))
        {
            yaw = rig.eulerAngles.Y;
            yawAt = rotation;
            yawOf = rig;
        }
        return yaw;
    }

    static float yaw;
    static System.Numerics.Quaternion yawAt;
    static Transform? yawOf;

    static MiniMapCamera() => RunStatics.OnReset(static () =>
    {
        player = null;
        yawOf = null;
    });

    protected override void Awake()
    {
        base.Awake();
        view = GetComponent<Camera>();
        if (Camera.main is { } main && main != view) main.cullingMask &= ~(1 << MiniMap.Layer);
    }

    protected override void LateUpdate()
    {
        if (Player() is not { } followed) return;
        if (miniMap is null)
        {
            miniMap = MiniMap.Build(null, false);
            miniMap.ShowMain(true);
            miniMap.main!.color = Color.white;
        }
        var p = followed.position;
        transform.position = new Vector3(p.X, p.Y + height, p.Z);
        transform.eulerAngles = new Vector3(90f, followed.eulerAngles.Y, 0f);
    }

    /// <summary>The "MiniMapCamera" template.</summary>
    public static GameObject Build()
    {
        var go = new GameObject(nameof(MiniMapCamera));
        var camera = go.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 90f;
        camera.rect = new Rect(0.80f, 0.45f, 0.18f, 0.32f);
        camera.depth = 5f;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.16f, 0.12f, 1f);
        camera.farClipPlane = 600f;
        camera.cullingMask = CombatLayers.MapMask | (1 << MiniMap.Layer);
        go.AddComponent<MiniMapCamera>();
        return go;
    }
}
