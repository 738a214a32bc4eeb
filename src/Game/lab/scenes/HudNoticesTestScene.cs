using LabText = Orvane.SpecialData.Language.Lab;

/// <summary>
/// "HudTest.Notices": the HUD scene with the gun buttons saying they are reloading, to look at where the
/// bubbles stand: the first gun at frame 10, the other two together at frame 150 (after the first has gone);
/// a hit at frame 300 shows the damage glow; from frame 400 the radio strip is up with the lock ring under it
/// (the strip fades out of its way).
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

        static void RingUnderTheStrip(HUD hud)
        {
            if (hud.dialog?.root is not { } strip || hud.targetShower is not { } ring) return;
            if (!strip.activeSelf)
            {
                strip.SetActive(true);
                if (hud.dialog.txt is not null) hud.dialog.txt.text = GameText.Get(LabText.Radio_Line);
                if (hud.dialog.icon_img is { } icon)
                {
                    icon.source = Sprite.Shape(SpriteShape.Shield, 64, 64, "Shield");
                    icon.color = Color.FromHex("#4A90D9");
                }
                ring.ShowTarget(ring.transform);
                if (ring.anchor is not null) ring.anchor.enabled = false;
            }
            var box = strip.GetComponent<RectTransform>()!.GetScreenRect();
            ring.GetComponent<RectTransform>()?.SetScreenPosition(new System.Numerics.Vector2(box.center.X + box.width * 0.2f, box.center.Y));
        }

        protected override void Update()
        {
            ++frames;
            var hud = FindObjectOfType<HUD>();
            if (hud is null) return;
            if (frames >= 400) RingUnderTheStrip(hud);
            if (frames != 10 && frames != 150 && frames != 300) return;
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
