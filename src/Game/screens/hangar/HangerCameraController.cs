using System.Numerics;
using Skyguard.Engine;

/// <summary>
/// The hangar's showroom camera: a rig at the stand carrying the camera as its child. Dragging turns the
/// rig (pitch clamped to <see cref="limitX"/>), an untouched screen lets it spin at its idle rate, and the
/// camera glides to the goal position and field of view the hangar's panels set.
/// </summary>
public sealed partial class HangerCameraController : Component, IHangarCamera
{
    public const string ShowTrigger = "Show";

    public Animator? ani;
    public bool activeMove = true;
    public ConfigCamera targetCamera = new();
    public ConfigCamera deafult = new();
    public Camera? main;
    public float speedRotate = 5f;
    public Transform? target;
    public Vector3 resetDegreeCamera;
    public Vector3 defaultSpeedCameraRotate;
    public float speedMoveCamera = 5f;
    public float speedZoomCamera = 5f;
    public float distance;
    public Vector3 cashPos, cashPos2;
    public Vector3 inputMouse;
    public Vector3 eluarAngle;
    public Vector2 limitX = new(-10f, 40f);

    protected override void Awake()
    {
        targetCamera = deafult.Copy();
        Analytics.Service.DesignEvent("Scene:" + SceneManager.ActiveSceneName);
    }

    protected override void LateUpdate()
    {
        if (activeMove) RotateX();
        UpdateTarget();
        if (main is not null && target is not null) main.transform.LookAt(target.position, Vector3.UnitY);
    }

    /// <summary>Looks at <paramref name="value"/> from now on; the panels' transition plays first.</summary>
    public void SetTarget(Transform? value)
    {
        CameraChange();
        target = value;
    }

    /// <summary>Plays the transition between the hangar's panels.</summary>
    public void CameraChange() => ani?.SetTrigger(ShowTrigger);

    public void ResetCamera()
    {
        goalAngles = null;
        transform.localEulerAngles = resetDegreeCamera;
        eluarAngle = resetDegreeCamera;
    }

    public void SetZoom(float value) => targetCamera.zoom = value;

    public void SetZoomDefault() => targetCamera.zoom = deafult.zoom;

    /// <summary>An angle read as 0..360 brought into −180..180, then kept within <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static float Clamp(float now, float min, float max)
    {
        if (now > 180f) now -= 360f;
        return MathX.Clamp(now, min, max);
    }

    /// <summary>The camera's goal inside the rig: where it sits and its field of view.</summary>
    public sealed class ConfigCamera
    {
        public Vector3 posCamera;
        public float zoom = 45f;

        public ConfigCamera Copy() => new() { posCamera = posCamera, zoom = zoom };
    }
}
