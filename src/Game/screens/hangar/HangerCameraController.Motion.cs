/*
 * Turns the rig from pointer movement or the idle spin, and separately eases the camera's field of
 * view and local position to targetCamera. A press stores the starting point in cashPos, which
 * later held frames measure against.
 */
using System.Numerics;
using Skyguard.Engine;

// The drag, the idle spin and the glide towards the goal, each frame after every component's update.
public sealed partial class HangerCameraController
{
    void RotateX()
    {
        if (Input.GetMouseButtonDown(0))
        {
            // Measured once per press and reused for the whole drag; 0 without a camera or target.
            distance = main is null || target is null ? 0f : Vector3.Distance(main.transform.position, target.position);
            inputMouse = new Vector3(Input.mousePosition, distance);
            cashPos = Viewport(inputMouse);
            return;
        }
        // While the button is held, Turning drops its goal and answers false, so a drag takes over
        // from the frame after the press.
        if (Turning()) return;
        if (!Input.GetMouseButton(0))
        {
            if (defaultSpeedCameraRotate != Vector3.Zero)
                transform.localEulerAngles += defaultSpeedCameraRotate * Time.deltaTime;
            return;
        }
        cashPos2 = Viewport(new Vector3(Input.mousePosition, distance));
        var angles = transform.localEulerAngles;
        var yaw = angles.Y + (cashPos2.X - cashPos.X) * Time.deltaTime * speedRotate;
        // Dragging up lowers the pitch, held within limitX.
        var pitch = Clamp(angles.X + (cashPos.Y - cashPos2.Y) * Time.deltaTime * speedRotate, limitX.X, limitX.Y);
        eluarAngle = new Vector3(pitch, yaw, angles.Z);
        transform.localEulerAngles = eluarAngle;
        // Without this, a held but still pointer would keep turning the rig.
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
        // At speed 30, a 0.02 s frame moves the zoom by at most 0.6.
        main.fieldOfView = MathX.MoveTowards(main.fieldOfView, targetCamera.zoom, speedZoomCamera * step);
        main.transform.localPosition = MathX.MoveTowards(main.transform.localPosition, targetCamera.posCamera, speedMoveCamera * step);
    }
}
