/// <summary>
/// "MainMenu": the showroom with the player's current helicopter on its stand, the camera turning about
/// it, the currency counters and the menu's buttons. The road through the game starts and ends here.
/// </summary>
public static class MainMenuScene
{
    public const string Name = GameManager.MainMenuSceneName;

    /// <summary>Where the camera rests in its rig, and its field of view.</summary>
    public static readonly Vector3 CameraPlace = new(0f, 3.3f, -10.8f);
    public const float CameraZoom = 45f;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var stand = ShowroomBackdrop.Build();
        var models = ShowroomModels.Build(stand, HelicopterCatalogue.Load());
        Rig(stand);
        new GameObject("GameManager").AddComponent<GameManager>();
        var pages = Templates.Instantiate(MenuPages.Template)?.GetComponent<MenuPages>();

        var canvas = UiFactory.Canvas("Canvas");
        CurrencyCounters.Build(canvas.transform);
        MainMenuLayout.Build(canvas.transform, models, pages);
        TextLabels.MessageBox(canvas.transform);
    }

    // The rig turns about the stand; the camera, its child, glides in from further back as the menu opens.
    static MainMenuCameraController Rig(Transform stand)
    {
        var rig = new GameObject("CameraRig");
        rig.SetActive(false); // the controller wakes with its camera and target set
        rig.transform.position = stand.position;
        var look = new GameObject("LookAt").transform;
        look.position = stand.position + new Vector3(0f, 1.7f, 0f);

        var camera = new GameObject("Main Camera", rig.transform).AddComponent<Camera>();
        camera.tag = "MainCamera";
        camera.clearFlags = CameraClearFlags.Skybox;
        camera.farClipPlane = 300f;
        camera.fieldOfView = CameraZoom + 8f;
        camera.transform.localPosition = CameraPlace * 1.35f;

        var controller = rig.AddComponent<MainMenuCameraController>();
        controller.main = camera;
        controller.target = look;
        controller.deafult = new MainMenuCameraController.ConfigCamera { posCamera = CameraPlace, zoom = CameraZoom };
        controller.resetDegreeCamera = new Vector3(0f, 35f, 0f);
        rig.transform.eulerAngles = controller.resetDegreeCamera;
        camera.transform.LookAt(look.position);
        rig.SetActive(true);
        return controller;
    }
}
