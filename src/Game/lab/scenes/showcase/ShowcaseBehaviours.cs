/*
 * Small components that move the showcase scene's objects each frame: one turns its object by the
 * elapsed time, while the camera and the flyer compute their place from Time.time alone and so
 * carry no state between frames.
 */
using System;

namespace Skyguard.Game.Lab;

sealed class Spin : Component
{
    public float degreesPerSecond = 30f;

    protected override void Update() => transform.Rotate(new Vector3(0f, degreesPerSecond * Time.deltaTime, 0f), Space.World);
}

/// <summary>Circles the scene's centre, looking at it.</summary>
sealed class OrbitCamera : Component
{
    public float radius = 150f;
    public float height = 70f;
    public float degreesPerSecond = 8f;

    protected override void LateUpdate()
    {
        // At the default 8 degrees per second a full circle takes 45 seconds.
        var angle = Time.time * degreesPerSecond * MathX.Deg2Rad + 0.6f;
        transform.position = new Vector3(MathF.Sin(angle) * radius, height, -MathF.Cos(angle) * radius);
        transform.LookAt(new Vector3(0f, 10f, 0f));
    }
}

sealed class CircleFlight : Component
{
    protected override void Update()
    {
        var t = Time.time * 0.9f;
        transform.position = new Vector3(MathF.Cos(t) * 35f, 30f + MathF.Sin(t * 2f) * 6f, MathF.Sin(t) * 35f);
    }
}
