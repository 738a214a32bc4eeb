using System;
using System.Numerics;
using Skyguard.Engine;

/// <summary>
/// The main menu's showroom camera: a rig turning about the stand with the camera as its child. The
/// player turns it by dragging; while the screen is left alone it spins slowly. The camera glides to the
/// goal position and field of view that the menu sets.
/// </summary>
public sealed class MainMenuCameraController : Component
{
    /// <summary>Degrees the rig turns for a drag across the whole screen, at <see cref="speedRotate"/> 1.</summary>
    public const float DegreesPerScreen = 36f;

    public bool activeMove = true;
    public ConfigCamera targetCamera = new();
    public ConfigCamera deafult = new();
    public Camera? main;
    public float speedRotate = 5f;
    public Transform? target;
    public Vector3 resetDegreeCamera;
    public Vector3 defaultSpeedCameraRotate = new(0f, 4f, 0f);
    public float speedMoveCamera = 5f;
    public float speedZoomCamera = 5f;
    public float distance;
    public Vector3 cashPos, cashPos2;
    public Vector3 inputMouse;
    public Vector3 eluarAngle;
    public Vector2 limitX = new(-10f, 40f);

    /// <summary>Where the camera sits in the rig and how wide it sees.</summary>
    public sealed class ConfigCamera
    {
        public Vector3 posCamera;
        public float zoom = 45f;

        public ConfigCamera Copy() => new() { posCamera = posCamera, zoom = zoom };
    }

    protected override void Awake()
    {
        targetCamera = deafult.Copy();
        Analytics.Service.DesignEvent("Scene:" + SceneManager.ActiveSceneName);
        // Every way into the menu may come from a stopped mission.
        Time.timeScale = 1f;
    }

    protected override void LateUpdate()
    {
        if (activeMove) RotateX();
        UpdateTarget();
        if (main is not null && target is not null) main.transform.LookAt(target.position);
    }

    void RotateX()
    {
        if (Input.GetMouseButtonDown(0))
        {
            distance = main is not null && target is not null ? Vector3.Distance(main.transform.position, target.position) : 0f;
            inputMouse = new Vector3(Input.mousePosition, distance);
            cashPos = Viewport(inputMouse);
            return;
        }
        if (!Input.GetMouseButton(0))
        {
            transform.eulerAngles += defaultSpeedCameraRotate * Time.deltaTime;
            return;
        }
        cashPos2 = Viewport(new Vector3(Input.mousePosition, distance));
        var angles = transform.eulerAngles;
        // The pointer's travel turns the rig, whatever the frame rate: a drag is a distance, not a speed.
        var yaw = angles.Y + (cashPos2.X - cashPos.X) * DegreesPerScreen * speedRotate;
        var pitch = Clamp(angles.X + (cashPos.Y - cashPos2.Y) * DegreesPerScreen * speedRotate, limitX.X, limitX.Y);
        eluarAngle = new Vector3(pitch, yaw, angles.Z);
        transform.eulerAngles = eluarAngle;
        cashPos = cashPos2;
    }

    Vector3 Viewport(Vector3 screenPoint) =>
        main is not null ? main.ScreenToViewportPoint(screenPoint) : new Vector3(screenPoint.X / Math.Max(1, Screen.width), screenPoint.Y / Math.Max(1, Screen.height), screenPoint.Z);

    void UpdateTarget()
    {
        if (main is null) return;
        var dt = Time.deltaTime;
        main.fieldOfView = MoveTowards(main.fieldOfView, targetCamera.zoom, speedZoomCamera * dt);
        var at = main.transform.localPosition;
        var to = targetCamera.posCamera - at;
        var step = speedMoveCamera * dt;
        main.transform.localPosition = to.Length() <= step ? targetCamera.posCamera : at + Vector3.Normalize(to) * step;
    }

    public void SetTarget(Transform _target) => target = _target;

    public void ResetCamera()
    {
        transform.eulerAngles = resetDegreeCamera;
        eluarAngle = resetDegreeCamera;
    }

    public void SetZoom(float value) => targetCamera.zoom = value;

    public void SetZoomDefault() => targetCamera.zoom = deafult.zoom;

    /// <summary>An angle read as 0..360 taken into −180..180, then kept within <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static float Clamp(float now, float min, float max)
    {
        if (now > 180f) now -= 360f;
        return Math.Clamp(now, min, max);
    }

    static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
