/// <summary>
/// The template "HelicopterController": the rig, its follow point and its camera. The stick moves the rig
/// along its negative forward, so the follow point faces that way and the camera sits on the positive side,
/// above and behind the helicopter, looking ahead over it. The rig carries the hull enemy rounds burst on,
/// tagged as the blue side so a blast or a search reads it as one of ours.
/// </summary>
internal static class HelicopterRig
{
    public const string Name = "HelicopterController";

    /// <summary>About the size of a helicopter's body.</summary>
    public const float HullRadius = 2f;

    public static GameObject Build()
    {
        var go = new GameObject(Name) { tag = SceneBattlefield.FriendTag };
        go.AddComponent<SphereCollider>().radius = HullRadius;
        var rig = go.AddComponent<HelicopterController>();
        rig.data = HelicopterCatalogue.Load().Starter;
        rig.targetLayers = CombatLayers.GroundMask;
        // Fast enough for the model to keep up with a full stick (90 units a second at 60 frames).
        rig.speedMoveHeli = 120f;
        rig.speedRotateHeli = 6f;

        var follow = new GameObject("PosHelicopter", go.transform);
        follow.transform.localEulerAngles = new Vector3(0f, 180f, 0f);
        rig.posHelicopter = follow.transform;

        var view = new GameObject("Main Camera", go.transform) { tag = "MainCamera" };
        view.transform.localPosition = new Vector3(0f, 5.5f, 17f);
        view.transform.localEulerAngles = new Vector3(12f, 180f, 0f);
        var camera = view.AddComponent<Camera>();
        camera.fieldOfView = 55f;
        camera.nearClipPlane = 0.5f;
        camera.farClipPlane = 1500f;
        view.AddComponent<AudioListener>();
        return go;
    }
}
