/// <summary>
/// The player's rig: an invisible object carrying the camera that turns and slides over the ground on
/// the player's input, keeps its height above the terrain, stays in the play area, widens the view with
/// speed, locks onto red units and takes the player's damage. The visible <see cref="Helicopter"/> glides after it.
/// </summary>
public partial class HelicopterController : Hp
{
    /// <summary>The stored control mode, −1 until read.</summary>
    public static int indexController = -1;

    public HelicopterData? data;
    public LimitHelicopterMove? limit;
    public Camera? cameraMain;
    public Move rotateX = new();
    public Vector2 clampRotateX = new(-100f, 100f);
    public Move rotateY = new();
    public Vector3 cashAngle;
    public Move speedMove = new();
    public LayerMask targetLayers;
    public float rangeY;
    public float pivotY = 10f;
    public float speedY = 10f;
    public Vector2 rangeCamera = new(50f, 60f);
    public Transform? posHelicopter;
    public Helicopter? helicopter;
    public float speedRotateHeli = 10f;
    public float speedMoveHeli = 10f;
    public float sensevityAndroidJosytick = 1.5f;
    public float sensevityAndroidSensor = 4f;
    public Vector3 cashAcceleration;
    public Transform? crossAir;
    public float range = 250f;
    public Hp? target;
    public bool findedTarget;
    public int indexRotateZ, indexRotateX;
    public Vector3 cashPos;
    public Vector3 cashRotaiotn;

    static HelicopterController() => RunStatics.OnReset(static () => indexController = -1);

    /// <summary>The control mode on a device, stored under "IndexTypeControl": 0 the joystick, any other value the tilt sensor.</summary>
    public static TypeMove typeControllerAndroid
    {
        get
        {
            if (indexController == -1) indexController = StoredSettings.GetInt("IndexTypeControl", 0);
            return indexController == 0 ? TypeMove.JoyStick : TypeMove.Sensor;
        }
        set
        {
            indexController = (int)value;
            StoredSettings.SetInt("IndexTypeControl", indexController);
        }
    }

    /// <summary>An angle in degrees mapped into −180..180.</summary>
    public static float ToSignedAngle(float angle360) =>
        angle360 + 180f - 360f * System.MathF.Floor((angle360 + 180f) / 360f) - 180f;

    protected override void Awake()
    {
        cameraMain = GetComponentInChildren<Camera>() ?? Camera.main;
        Application.targetFrameRate = 60;
        PlaceAtStart();
        var euler = transform.eulerAngles;
        cashAngle = new Vector3(ToSignedAngle(euler.X), ToSignedAngle(euler.Y), ToSignedAngle(euler.Z));
        if (GameManager.dataHelicopter is not null) data = GameManager.dataHelicopter;
        if (data is not null)
        {
            hp = data.hp;
            // Its guns read this helicopter's upgrade levels, whichever helicopter the hangar showed last.
            data.Init();
        }
        limit = FindObjectOfType<LimitHelicopterMove>(includeInactive: true);
        if (limit is null) Log.Warning("HelicopterController: the scene has no LimitHelicopterMove; the rig flies without a play area");
        cashPos = transform.position;
        CreateModel();
    }

    protected override void Start()
    {
        ResetHp();
        var hud = CombatLinks.hud;
        hud?.InitGun();
        if (helicopter is not null)
            foreach (var gun in helicopter.Guns) gun.searchTargetPos = crossAir;
        cashAcceleration = Input.acceleration;
        if (!Device.isEditor)
        {
            rotateX.State = StateMove.Off;
            rotateY.State = StateMove.Off;
        }
        hud?.SetLayout(typeControllerAndroid);
    }

    void PlaceAtStart()
    {
        var start = GameObject.Find("PosPlayer");
        if (start is null)
        {
            Log.Warning("HelicopterController: the scene has no object named \"PosPlayer\"; the rig starts where it was made");
            return;
        }
        transform.SetParent(start.transform, false);
        transform.localRotation = Quaternion.Identity;
        transform.localPosition = Vector3.Zero;
    }

    void CreateModel()
    {
        if (data is null)
        {
            Log.Error("HelicopterController: no helicopter data; nothing to fly");
            return;
        }
        var model = Templates.Instantiate(data.helicopter);
        helicopter = model?.GetComponent<Helicopter>();
        if (helicopter is null)
        {
            if (model is not null) Log.Error("HelicopterController: template \"" + data.helicopter + "\" has no Helicopter");
            return;
        }
        helicopter.StartEngine();
        // The model starts on the follow point's heading, so it does not swing round and bank at the start.
        var follow = posHelicopter ?? transform;
        cashRotaiotn = new Vector3(0f, follow.eulerAngles.Y, 0f);
        helicopter.transform.position = transform.position;
        helicopter.transform.eulerAngles = cashRotaiotn;
    }

    /// <summary>Takes the device's present attitude as neutral and turns the heading back to the world's zero direction.</summary>
    public void FixedSensor()
    {
        cashAcceleration = Input.acceleration;
        cashAngle = Vector3.Zero;
        transform.eulerAngles = Vector3.Zero;
        rotateX.Reset();
        rotateY.Reset();
    }
}
