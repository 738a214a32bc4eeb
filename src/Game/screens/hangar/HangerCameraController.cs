/// <summary>
/// The hangar's showroom camera: its goal changes play the transition between the hangar's panels, and it
/// can turn round to show a gun on the far side of the model.
/// </summary>
public sealed partial class HangerCameraController : ShowroomCamera, IHangarCamera
{
    public const string ShowTrigger = "Show";

    public Animator? ani;

    /// <summary>Looks at <paramref name="value"/> from now on; the panels' transition plays first.</summary>
    public override void SetTarget(Transform? value)
    {
        CameraChange();
        base.SetTarget(value);
    }

    /// <summary>Plays the transition between the hangar's panels.</summary>
    public void CameraChange() => ani?.SetTrigger(ShowTrigger);

    public override void ResetCamera()
    {
        goalAngles = null;
        base.ResetCamera();
    }
}
