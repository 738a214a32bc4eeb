namespace Orvane.system;

/// <summary>The wheel's pointer: each tick kicks it aside, and it swings back in real time.</summary>
public sealed class WheelPointer : Component
{
    const float Kick = 18f;
    const float BackPerSecond = 120f;

    float angle;

    public void Tick() => angle = Kick;

    protected override void Update()
    {
        if (angle <= 0) return;
        angle = System.MathF.Max(0, angle - BackPerSecond * Time.unscaledDeltaTime);
        transform.localEulerAngles = new System.Numerics.Vector3(0, 0, angle);
    }
}
