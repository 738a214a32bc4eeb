// Each frame: the axes and the view, the height under the rig, the rig's motion, then the model.
public partial class HelicopterController
{
    /// <summary>The frame rate the stick's per-frame turn and travel were tuned at.</summary>
    const float TunedFrameRate = 60f;

    protected override void Update()
    {
        UpdateMove();
        UpdateMinY();
        UpdateShower();
        UpdateHelicopter();
    }

    void UpdateMove()
    {
        rotateX.Calculate();
        rotateY.Calculate();
        speedMove.Calculate();
        // Not clamped: a full stick times the joystick sensitivity reads past 1 and widens the view further.
        if (cameraMain is not null)
            cameraMain.fieldOfView = rangeCamera.X + (speedMove.nowNormilized + 1f) * (rangeCamera.Y - rangeCamera.X) * 0.5f;
    }

    void UpdateMinY()
    {
        var from = (posHelicopter ?? transform).position - new Vector3(0f, 5f, 0f);
        rangeY = Physics.Raycast(from, -Vector3.UnitY, out var hit, 100f, targetLayers)
            ? hit.point.Y + pivotY
            : pivotY;
    }

    void UpdateShower()
    {
        if (Time.timeScale == 0f) return;
        cashAngle.X = MathX.Clamp(cashAngle.X, System.MathF.Min(clampRotateX.X, clampRotateX.Y), System.MathF.Max(clampRotateX.X, clampRotateX.Y));
        // The stick's values are tuned as amounts per frame at 60 frames a second; scaled by the frame's
        // length, the rig turns and flies as far in a second whatever the frame rate.
        var frames = Time.deltaTime * TunedFrameRate;
        cashAngle.Z = 0f;
        cashAngle.Y += rotateY.now * frames * Turn;
        transform.eulerAngles = cashAngle;

        var forward = transform.forward;
        forward.Y = 0f;
        var move = forward * (-rotateX.now * frames * Speed);
        var right = transform.right;
        right.Y = 0f;
        move -= right * (rotateY.now * 0.5f * frames);
        cashPos += move;
        cashPos.Y += (rangeY - cashPos.Y) * MathX.Clamp01(Time.deltaTime * speedY);
        if (limit is not null)
        {
            cashPos.X = MathX.Clamp(cashPos.X, limit.x.X, limit.x.Y);
            cashPos.Z = MathX.Clamp(cashPos.Z, limit.z.X, limit.z.Y);
        }
        transform.position = cashPos;
    }

    float Speed => data?.speed ?? 1f;

    float Turn => data?.turn ?? 1f;

    void UpdateHelicopter()
    {
        if (helicopter is null || !Alive(helicopter)) return;
        var follow = posHelicopter ?? transform;
        var model = helicopter.transform;
        model.position = MathX.MoveTowards(model.position, follow.position, Time.deltaTime * speedMoveHeli);

        var yaw = follow.eulerAngles.Y;
        cashRotaiotn.X = rotateX.nowNormilized * 30f;
        cashRotaiotn.Y += Wrap(yaw - cashRotaiotn.Y) * MathX.Clamp01(Time.deltaTime * speedRotateHeli);
        // The model banks by the turn it still has to make up.
        cashRotaiotn.Z = -Wrap(yaw - cashRotaiotn.Y);
        model.eulerAngles = cashRotaiotn;
    }

    /// <summary>An angle in degrees brought into (−180, 180].</summary>
    static float Wrap(float a)
    {
        a = MathX.Clamp(a - 360f * System.MathF.Floor(a / 360f), 0f, 360f);
        return a > 180f ? a - 360f : a;
    }
}
