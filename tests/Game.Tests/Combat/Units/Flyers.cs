/*
 * Builds a flying unit by adding a Fly to a unit from Battle.Unit, with defaults that let a test
 * name just the values it depends on.
 */
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat.Units;

/// <summary>Flying units made in code.</summary>
internal static class Flyers
{
    public static Fly Make(bool red, Vector3 at, bool jet = false, Fly.TypeMove type = Fly.TypeMove.JustPlayer,
        float speed = 10f, float rotationSpeed = 90f, float range = 2000f, float rangeStop = 50f, float yaw = 0f, float hp = 100f)
    {
        Fly? fly = null;
        // The callback runs before the unit wakes, so Fly finds its fields already set.
        Battle.Unit(red, hp, at, (go, unit) =>
        {
            go.transform.rotation = Rotation.Euler(0f, yaw, 0f);
            fly = go.AddComponent<Fly>();
            fly.hp = unit;
            fly.red = red;
            fly.jet = jet;
            fly.type = type;
            fly.speed = speed;
            fly.rotationSpeed = rotationSpeed;
            fly.range = range;
            fly.rangeStop = rangeStop;
        });
        // Battle.Unit runs the callback before it returns, so fly is set by now.
        return fly!;
    }
}
