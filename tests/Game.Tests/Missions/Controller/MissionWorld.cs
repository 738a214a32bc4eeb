/*
 * Builds a small mission for the controller tests and gives them handles to its level, units and
 * analytics. Load resets the run, registers templates and the two scenes, then loads the mission
 * scene, whose registered builder is Build. Build places the ground, managers and level, spawns
 * the units and hands over to the test's own setup. The static helpers work on global state, so
 * Kill and the coin methods are of use once a mission is loaded.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Orvane;
using Orvane.system;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>
/// A mission scene in small: flat ground, the start point, the end pages, both side managers, the
/// controller with the rule a test asks for and units of the shipped kinds, loaded as scene "MissionTest"
/// after an empty first scene (where the mission returns while there is no hangar).
/// </summary>
internal sealed class MissionWorld
{
    public const string Scene = "MissionTest";

    public LevelManager level = null!;
    /// <summary>
    /// Filled by Build in spawn order, so red[0] is the first truck; units placed by setUp are not
    /// added by themselves.
    /// </summary>
    public readonly List<NpcController> red = new();
    public readonly List<NpcController> blue = new();
    public QuietAnalytics analytics = null!;

    /// <summary>Builds and loads the mission; <paramref name="setUp"/> authors the controller and places units before it wakes.</summary>
    public static MissionWorld Load(HeadlessHost host, LevelManager.TypeWin win, int redUnits = 0, int blueUnits = 0, Action<MissionWorld>? setUp = null, string mission = "Mission01")
    {
        Fresh.Run();
        var world = new MissionWorld();
        // Taken after Fresh.Run, which has to leave a QuietAnalytics in place or the cast throws;
        // events of the mission's start are then recorded in it.
        world.analytics = (QuietAnalytics)Analytics.Service;
        EconomyRun.Start(withFlyIn: false);
        MissionTemplates.RegisterAll();
        CombatTemplates.RegisterAll();
        Templates.Register(nameof(EffectManager), EffectTemplates.Build);
        // MainMenu on the end pages leads here, so the scene must exist even though it is empty.
        SceneManager.Register("Start", () => new GameObject("first scene"));
        // The builder captures this world, so the fields the test reads are filled when the scene
        // is built.
        SceneManager.Register(Scene, () => world.Build(win, redUnits, blueUnits, setUp, mission));
        SceneManager.LoadScene(Scene);
        // Lets the scene's objects start before the test touches them.
        host.Step(2);
        return world;
    }

    void Build(LevelManager.TypeWin win, int redUnits, int blueUnits, Action<MissionWorld>? setUp, string mission)
    {
        var ground = new GameObject("Terrain") { layer = CombatLayers.Ground };
        // The field is 1000 by 1000 from its corner, so this offset centres it on the origin, from
        // -500 to 500.
        ground.transform.position = new Vector3(-500f, 0f, -500f);
        ground.AddComponent<TerrainCollider>().heightField = HeightField.FromFunction(17, 17, 1000f, 1000f, (_, _) => 0f);
        var area = new GameObject("PlayArea").AddComponent<LimitHelicopterMove>();
        area.x = area.z = new Vector2(-1000f, 1000f);
        new GameObject("PosPlayer").transform.position = new Vector3(0f, 20f, 0f);
        new GameObject("GameManager").AddComponent<GameManager>();
        Templates.Instantiate(EndPages.Template);
        var redSide = new GameObject("Red Side").AddComponent<NpcManager>();
        var blueSide = new GameObject("Blue Side").AddComponent<NpcManager>();
        level = new GameObject("LevelManager").AddComponent<LevelManager>();
        // The rule, managers and data are assigned before units spawn and setUp runs, so a test
        // can still replace them.
        level.win = win;
        level.blueManager = blueSide;
        level.redManager = redSide;
        level.data = MissionCatalogue.Shared.Find(mission);
        // Set before spawning, so that the units belong to this level.
        UnitMission.current = level;
        for (var i = 0; i < redUnits; i++) red.Add(Spawn(true, i));
        for (var i = 0; i < blueUnits; i++) blue.Add(Spawn(false, i));
        // Comes last, so it finds the units in red and blue and can add them to lists such as
        // friends.
        setUp?.Invoke(this);
    }

    /// <summary>
    /// Trucks stand 30 apart from x = -30 (0, 1, 2 give -30, 0, 30), red at z = 300 and blue at z =
    /// -300, on either side of the player's start.
    /// </summary>
    NpcController Spawn(bool isRed, int i) =>
        UnitFactory.Spawn(UnitCatalog.Shipped, new UnitSpawn { kind = "Truck", red = isRed, position = new Vector3(i * 30f - 30f, 0f, isRed ? 300f : -300f) })!;

    /// <summary>
    /// Deals exactly the health left, so a unit at zero health takes zero damage.
    /// </summary>
    public static void Kill(Hp unit) => unit.Damage(unit.nowHp, false);

    /// <summary>
    /// Reads the balance anew on each access.
    /// </summary>
    public static LargeNumber Coins => new CurrencyManager.CurrencyName(SpecialData.NameCurrency.Coin).nowValue;

    public static void SetCoins(int amount)
    {
        // Spends the whole balance and then adds the amount, so the result does not depend on what
        // was there. Both steps skip zero, and SetCoins(0) just empties the purse.
        var have = Coins;
        if (have > LargeNumber.Zero) CurrencyManager.Instance!.UseCurrency(new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, have), "", "");
        if (amount > 0) CurrencyManager.Instance!.AddCurrency(new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, amount), "", "");
    }
}
