using System;

/// <summary>
/// "HudTest": the flight rig over rolling ground with a few red targets ahead and the HUD on top;
/// the objective lines count the targets as they fall.
/// </summary>
public static class HudTestScene
{
    public const string Name = "HudTest";

    const float Size = 600f;
    const int Resolution = 97;

    public static void Build()
    {
        LabStage.Sun(45f, 30f);
        var ground = CombatGround.Build(Size, Resolution, (x, z) => 6f * MathF.Sin(x * 0.013f) * MathF.Cos(z * 0.011f) + 8f);
        new GameObject("PosPlayer").transform.position = new Vector3(0f, 30f, 0f);
        var limit = new GameObject("PlayArea").AddComponent<LimitHelicopterMove>();
        limit.x = new Vector2(-250f, 250f);
        limit.z = new Vector2(-250f, 250f);
        _ = EffectManager.Instance;
        Templates.Instantiate(HudLayout.Name);
        var targets = new Hp[5];
        for (var i = 0; i < targets.Length; i++)
            targets[i] = FlightTestDummy.Build("Target " + i, ground, new Vector3((i - 2) * 14f, 0f, -50f - (i % 2) * 16f));
        HUD.mission = new HudTestMission(targets);
        Templates.Instantiate(HelicopterRig.Name);
        _ = MiniMapCamera.Instance;
        for (var i = 0; i < targets.Length; i++) MiniMap.Build(targets[i].transform, true).ShowMain(i == 2);
    }


    /// <summary>Clear them all, keep two friends alive: the counts come straight from the targets.</summary>
    sealed class HudTestMission(Hp[] targets) : IHudMission
    {
        public HudWinRule winRule => HudWinRule.ClearAll;
        public HudExtraRule extraRule => HudExtraRule.Protect;
        public string countRemindEnemyTxt => targets.Length + "/" + (targets.Length - Alive());
        public string countAliveFriendTxt => "2/2";
        public float nowTime => 0f;
        public StoryLine[]? dialogs => null;

        int Alive()
        {
            var n = 0;
            foreach (var t in targets)
                if (EngineObject.Alive(t) && t.gameObject.activeInHierarchy && !t.dead) n++;
            return n;
        }
    }
}
