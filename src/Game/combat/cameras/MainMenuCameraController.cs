/// <summary>
/// The main menu's showroom camera: it spins slowly while the screen is left alone, and lets time run
/// again, since every way into the menu may come from a stopped mission.
/// </summary>
public sealed class MainMenuCameraController : ShowroomCamera
{
    public MainMenuCameraController() => defaultSpeedCameraRotate = new System.Numerics.Vector3(0f, 4f, 0f);

    protected override void Awake()
    {
        base.Awake();
        Skyguard.Engine.Time.timeScale = 1f;
    }
}
