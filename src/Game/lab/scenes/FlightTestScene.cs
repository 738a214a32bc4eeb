using System;

/// <summary>
/// "FlightTest": rolling terrain, the rig from its template, a play area with its walls and a few red
/// targets ahead. Arrows or WASD fly, Space fires at the locked target; a few targets blow up on their own.
/// </summary>
public static class FlightTestScene
{
    public const string Name = "FlightTest";

    const float Size = 1000f;
    const int Resolution = 129;

    public static void Build()
    {
        LabStage.Sun(45f, 30f, 200f, 900f);

        var ground = CombatGround.Build(Size, Resolution, Height);
        new GameObject("PosPlayer").transform.position = new Vector3(0f, 30f, 0f);
        PlayAreaBuilder.Build([-450f, 450f, -450f, 450f]);
        _ = EffectManager.Instance;
        // The app setting "flightTest.helicopter" picks which helicopter flies, as the hangar would.
        var chosen = HelicopterCatalogue.Load().Find(AppSettings.Get(Skyguard.Game.Data.AppSettingsCheck.FlightTestHelicopterKey, ""));
        if (chosen is not null) GameManager.dataHelicopter = chosen;
        var rig = Templates.Instantiate(HelicopterRig.Name)?.GetComponent<HelicopterController>();

        var director = new GameObject("FlightTestDirector").AddComponent<FlightTestDirector>();
        director.rig = rig;
        director.targets = new FlightTestDummy[6];
        for (var i = 0; i < director.targets.Length; i++)
        {
            var x = (i % 3 - 1) * 18f + (i / 3) * 7f;
            var z = -45f - i / 3 * 40f - (i % 3) * 6f;
            director.targets[i] = FlightTestDummy.Build("Target " + i, ground, new Vector3(x, 0f, z));
        }
        CombatLinks.hud = director;
        ParkTheOthers(ground, rig?.data);
    }

    /// <summary>The other helicopters stand on the ground beside the start, engines off.</summary>
    static void ParkTheOthers(TerrainCollider ground, HelicopterData? flown)
    {
        var spot = new Vector3(-16f, 0f, -22f);
        foreach (var data in HelicopterCatalogue.Load().helicopters)
        {
            if (data == flown) continue;
            var model = Templates.Instantiate(data.helicopter);
            if (model is null) continue;
            model.transform.position = new Vector3(spot.X, ground.HeightAt(spot) + 1.3f, spot.Z);
            model.transform.eulerAngles = new Vector3(0f, 150f, 0f);
            spot.X -= 14f;
        }
    }

    static float Height(float x, float z) =>
        9f * MathF.Sin(x * 0.011f) * MathF.Cos(z * 0.009f) + 4f * MathF.Sin(x * 0.031f + z * 0.023f) + 10f;
}
