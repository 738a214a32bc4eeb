/// <summary>
/// The showroom around the hangar's pad: the stand the models are put on and the camera rig orbiting it.
/// The camera rests on a point beside the stand, so the helicopter stands left of the screen's centre,
/// clear of the panels on the right.
/// </summary>
public sealed class HangarStand
{
    public const float Distance = 15f;

    public readonly Transform stand;
    public readonly HangerCameraController camera;
    public readonly Transform rest;
    public readonly Vector3 modelPosition = new(0f, 1.22f, 0f);
    public readonly Vector3 modelEuler = new(0f, 245f, 0f);

    HangarStand(Transform stand, HangerCameraController camera, Transform rest)
    {
        this.stand = stand;
        this.camera = camera;
        this.rest = rest;
    }

    public static HangarStand Build(Transform stand)
    {
        var rigObject = new GameObject("HangarCameraRig");
        rigObject.transform.position = stand.position + new Vector3(0f, 1.4f, 0f);
        var view = new GameObject("Main Camera", rigObject.transform) { tag = "MainCamera" };
        var lens = view.AddComponent<Camera>();
        lens.clearFlags = CameraClearFlags.Skybox;
        lens.farClipPlane = 400f;

        var rig = rigObject.AddComponent<HangerCameraController>();
        rig.main = lens;
        rig.deafult = new HangerCameraController.ConfigCamera { posCamera = new Vector3(0f, 1.8f, -Distance), zoom = 45f };
        rig.resetDegreeCamera = new Vector3(8f, 30f, 0f);
        rig.limitX = new Vector2(-4f, 40f);
        // Pointer travel is in viewport units per frame: a drag across the screen turns the rig about half round.
        rig.speedRotate = 4f; // about 150 degrees for a drag across the screen
        rig.speedMoveCamera = 5f;
        rig.speedZoomCamera = 30f;
        rig.ani = Transition(rigObject);
        view.transform.localPosition = rig.deafult.posCamera;
        lens.fieldOfView = rig.deafult.zoom;

        var rest = new GameObject("RestPoint", rigObject.transform).transform;
        rest.localPosition = new Vector3(3.4f, 0f, 0f);
        rig.target = rest;
        rig.ResetCamera();
        return new HangarStand(stand, rig, rest);
    }

    // The panels' transition: a short beat, ready to be fired again.
    static Animator Transition(GameObject rig)
    {
        var ani = rig.AddComponent<Animator>();
        ani.AddState("Idle");
        ani.AddState("Show", 0.25f);
        ani.AddAnyStateTransition("Show").OnTrigger(HangerCameraController.ShowTrigger);
        ani.AddTransition("Show", "Idle").AfterExitTime();
        ani.defaultState = "Idle";
        return ani;
    }
}
