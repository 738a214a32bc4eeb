/// <summary>
/// A showroom camera: a rig turning about a stand with the camera as its child. Dragging turns the rig
/// (pitch kept within <see cref="limitX"/>), an untouched screen lets it spin at its idle rate, and the
/// camera glides to the goal position and field of view the screens set. The main menu and the hangar
/// each have one.
/// </summary>
public abstract class ShowroomCamera : Component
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
    public Vector3 defaultSpeedCameraRotate;
    public float speedMoveCamera = 5f;
    public float speedZoomCamera = 5f;
    public float distance;
    public Vector3 cashPos, cashPos2;
    public Vector3 inputMouse;
    public Vector3 eluarAngle;
    public Vector2 limitX = new(-10f, 40f);

    /// <summary>The camera's goal inside the rig: where it sits and its field of view.</summary>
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
    }

    protected override void LateUpdate()
    {
        if (activeMove) RotateX();
        UpdateTarget();
        if (main is not null && target is not null) main.transform.LookAt(target.position, Vector3.UnitY);
    }

    /// <summary>Looks at <paramref name="value"/> from now on.</summary>
    public virtual void SetTarget(Transform? value) => target = value;

    public virtual void ResetCamera()
    {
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

    /// <summary>True while the rig is turning on its own towards a goal, which holds the idle spin and the drag off.</summary>
    protected virtual bool Turning() => false;

    void RotateX()
    {
        if (Input.GetMouseButtonDown(0))
        {
            distance = main is null || target is null ? 0f : Vector3.Distance(main.transform.position, target.position);
            inputMouse = new Vector3(Input.mousePosition, distance);
            cashPos = Viewport(inputMouse);
            return;
        }
        if (Turning()) return;
        if (!Input.GetMouseButton(0))
        {
            if (defaultSpeedCameraRotate != Vector3.Zero)
                transform.localEulerAngles += defaultSpeedCameraRotate * Time.deltaTime;
            return;
        }
        cashPos2 = Viewport(new Vector3(Input.mousePosition, distance));
        var angles = transform.localEulerAngles;
        // The pointer's travel turns the rig, whatever the frame rate: a drag is a distance, not a speed.
        var yaw = angles.Y + (cashPos2.X - cashPos.X) * DegreesPerScreen * speedRotate;
        var pitch = Clamp(angles.X + (cashPos.Y - cashPos2.Y) * DegreesPerScreen * speedRotate, limitX.X, limitX.Y);
        eluarAngle = new Vector3(pitch, yaw, angles.Z);
        transform.localEulerAngles = eluarAngle;
        cashPos = cashPos2;
    }

    // Without a camera the pointer is read against the whole screen.
    Vector3 Viewport(Vector3 screen) => main is not null
        ? main.ScreenToViewportPoint(screen)
        : new Vector3(screen.X / System.Math.Max(1, Screen.width), screen.Y / System.Math.Max(1, Screen.height), screen.Z);

    void UpdateTarget()
    {
        if (main is null) return;
        var step = Time.deltaTime;
        main.fieldOfView = MathX.MoveTowards(main.fieldOfView, targetCamera.zoom, speedZoomCamera * step);
        main.transform.localPosition = MathX.MoveTowards(main.transform.localPosition, targetCamera.posCamera, speedMoveCamera * step);
    }
}
