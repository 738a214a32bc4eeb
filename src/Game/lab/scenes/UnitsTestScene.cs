using System;

/// <summary>
/// Every kind of unit at work in a desert valley: a red outpost with its towers, tanks, props and flyers
/// against a blue convoy, a blue tank and a blue helicopter, seen from a hillside camera.
/// </summary>
public static class UnitsTestScene
{
    public const string Name = "UnitsTest";

    public static void Build()
    {
        LabStage.Sun(45f, -40f, 250f, 900f);
        CombatGround.Build(1200f, 121, Height);

        var mission = new GameObject("Mission").AddComponent<UnitsTestMission>();
        mission.red = new GameObject("Red Side").AddComponent<NpcManager>();
        mission.blue = new GameObject("Blue Side").AddComponent<NpcManager>();

        var catalog = UnitCatalog.Shipped;
        var units = new NpcController?[Spawns.Length];
        for (var i = 0; i < Spawns.Length; i++) units[i] = UnitFactory.Spawn(catalog, Spawns[i]);
        // The bunker and the first tank go up early, to show the wrecks.
        mission.demolish = [units[1]!, units[4]!];

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().farClipPlane = 1500f;
        camera.AddComponent<AudioListener>();
        camera.transform.position = new Vector3(8f, 26f, -62f);
        camera.transform.LookAt(new Vector3(0f, 6f, 30f), Vector3.UnitY);
    }

    static readonly UnitSpawn[] Spawns =
    {
        new() { kind = "Outpost", position = new Vector3(-45f, 0f, 75f), yaw = 20f },
        new() { kind = "Tank", position = new Vector3(-6f, 0f, 22f), yaw = 200f },
        new() { kind = "Tank", position = new Vector3(22f, 0f, 38f), loop = true, path = [new Vector3(40f, 0f, 60f), new Vector3(10f, 0f, 70f)] },
        new() { kind = "AntiAir", position = new Vector3(38f, 0f, 20f), yaw = 160f },
        new() { kind = "Bunker", position = new Vector3(-28f, 0f, 18f), yaw = 170f },
        new() { kind = "FuelDepot", position = new Vector3(50f, 0f, 95f), yaw = -15f },
        new() { kind = "Radar", position = new Vector3(-10f, 0f, 60f), yaw = 30f },
        new() { kind = "AttackHelicopter", position = new Vector3(25f, 28f, 110f), yaw = 190f },
        new() { kind = "Jet", position = new Vector3(-200f, 70f, 300f), yaw = 150f },
        new() { kind = "Truck", red = false, position = new Vector3(-40f, 0f, -8f), yaw = 90f, path = [new Vector3(70f, 0f, -8f)] },
        new() { kind = "Truck", red = false, position = new Vector3(-52f, 0f, -8f), yaw = 90f, path = [new Vector3(58f, 0f, -8f)] },
        new() { kind = "Truck", red = false, position = new Vector3(-64f, 0f, -8f), yaw = 90f, path = [new Vector3(46f, 0f, -8f)] },
        new() { kind = "Tank", red = false, position = new Vector3(18f, 0f, -22f), yaw = 20f },
        new() { kind = "AttackHelicopter", red = false, position = new Vector3(-20f, 22f, -30f), yaw = 30f },
    };

    // A flat arena rising into dunes towards the edges.
    static float Height(float x, float z)
    {
        var rise = MathX.Clamp01((MathF.Sqrt(x * x + z * z) - 180f) / 300f);
        var dunes = MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.011f) * 14f + MathF.Sin(x * 0.031f + z * 0.027f) * 5f;
        return rise * rise * (70f + dunes * 2f) + rise * dunes;
    }
}
