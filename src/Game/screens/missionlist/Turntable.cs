using Skyguard.Engine;

/// <summary>Turns its object slowly about the vertical, like a showroom stand.</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 9f;

    protected override void Update() => transform.Rotate(new System.Numerics.Vector3(0f, degreesPerSecond * Time.deltaTime, 0f), Space.Self);
}
