using Skyguard.Engine;

/// <summary>
/// "HudTest.Notices": the HUD scene with the gun buttons saying they are reloading, to look at where the
/// bubbles stand: the first gun at frame 10, the other two together at frame 150 (after the first has gone);
/// a hit at frame 300 shows the damage glow.
/// </summary>
public static class HudNoticesTestScene
{
    public const string Name = HudTestScene.Name + ".Notices";

    public static void Build()
    {
        HudTestScene.Build();
        new GameObject("NoticeDriver").AddComponent<Driver>();
    }

    sealed class Driver : Component
    {
        int frames;

        protected override void Update()
        {
            ++frames;
            if (frames != 10 && frames != 150 && frames != 300) return;
            var hud = FindObjectOfType<HUD>();
            if (hud is null) return;
            if (frames == 10) hud.gun_01?.ShowNotice(GunBtnController.ReloadingText);
            else if (frames == 300) hud.SetProgesBar(0.7f, true);
            else
            {
                hud.gun_02?.ShowNotice(GunBtnController.ReloadingText);
                hud.gun_03?.ShowNotice(GunBtnController.ReloadingText);
            }
        }
    }
}
