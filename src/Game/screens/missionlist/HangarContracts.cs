/// <summary>
/// The hangar panel the mission list hands over to: shown by the list's next button, hidden when the
/// scene starts. Until it is in the scene the list starts the chosen mission itself.
/// </summary>
public interface IHangarPanel
{
    void Show();

    void Hide();
}

/// <summary>The hangar's showroom camera: its transition plays on every move between the hangar's panels.</summary>
public interface IHangarCamera
{
    void CameraChange();
}
