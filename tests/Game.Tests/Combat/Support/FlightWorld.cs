using System;
using System.Numerics;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat;

/// <summary>A mission scene in small: the game's flight templates, ground, a start point, a play area, the rig and red units.</summary>
internal static class FlightWorld
{
    /// <summary>A fresh run with the flight's templates registered; the game runs outside the editor unless told.</summary>
    public static void Start(bool editor = false)
    {
        Fresh.Run();
        AppSettings.Reload();
        AppSettings.Set("editor", editor ? "true" : "false");
        HelicopterController.indexController = -1;
        CombatTemplates.RegisterAll();
    }

    /// <summary>Terrain on the ground layer over [origin, origin + size] in x and z.</summary>
    public static TerrainCollider Ground(Func<float, float, float> height, float size = 400f, Vector3? origin = null, int layer = CombatLayers.Ground)
    {
        var go = new GameObject("Terrain") { layer = layer };
        go.transform.position = origin ?? new Vector3(-size / 2f, 0f, -size / 2f);
        var collider = go.AddComponent<TerrainCollider>();
        collider.heightField = HeightField.FromFunction(33, 33, size, size, height);
        return collider;
    }

    public static LimitHelicopterMove PlayArea(float half = 1000f)
    {
        var limit = new GameObject("PlayArea").AddComponent<LimitHelicopterMove>();
        limit.x = new Vector2(-half, half);
        limit.z = new Vector2(-half, half);
        return limit;
    }

    /// <summary>The rig made from its template at a start point; a play area is added when there is none.</summary>
    public static HelicopterController Rig(Vector3 start, float yaw = 0f)
    {
        if (EngineObject.FindObjectOfType<LimitHelicopterMove>(includeInactive: true) is null) PlayArea();
        var pos = new GameObject("PosPlayer");
        pos.transform.position = start;
        pos.transform.eulerAngles = new Vector3(0f, yaw, 0f);
        return Templates.Instantiate("HelicopterController")!.GetComponent<HelicopterController>()!;
    }

    public static Hp Unit(Vector3 at, bool red = true, int health = 100)
    {
        var go = new GameObject(red ? "Red" : "Blue") { tag = red ? "Enemy" : "Friend" };
        go.transform.position = at;
        var unit = go.AddComponent<Hp>();
        unit.red = red;
        unit.hp = health;
        unit.ResetHp();
        return unit;
    }
}
