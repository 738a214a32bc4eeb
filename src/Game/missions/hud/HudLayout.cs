/*
 * Assembles the mission overlay in code and hands back the canvas object as a finished template.
 * Build puts the HUD component on the canvas, then fills its fields with widgets made by the
 * private helpers here, by HudWidgets and by other builders. Steps that read those fields, such as
 * the lock wiring and the two control arrangements, have to follow the steps that fill them.
 * Nothing is bound to the pause and skip buttons here: HUD.Awake clears their listeners and adds
 * its own. Later changes reach the widgets through the HUD's fields.
 */
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// Builds the "Hud" template: objective lines and health top right (where a Persian line starts), the
/// pause button top left, the stick bottom left and the gun buttons bottom right, and the panels above.
/// </summary>
public static class HudLayout
{
    public const string Name = "Hud";
    static readonly Color Shade = new(0.05f, 0.08f, 0.1f, 0.7f);

    /// <summary>The hit glow's strength at the screen's edge, at the start of the flash.</summary>
    public const float HitGlowPeak = 0.55f;

    public static GameObject Build()
    {
        var canvas = UiFactory.Canvas(Name, 10);
        var root = canvas.transform;
        var hud = canvas.gameObject.AddComponent<HUD>();
        hud.crossAir = new GameObject("CrossAir", root).transform;
        // Behind every widget, so the health bar stays readable while the screen flashes.
        hud.hitAnimator = HitAnimator(HitBorder(root));

        // The health bar below repeats this box's x of -250 and width of 460, so the two stay in
        // line; move or resize them together.
        var lines = UiFactory.Panel("Objectives", root, new Vector2(1, 1), new Vector2(-250, -70), new Vector2(460, 96), Shade);
        lines.raycastTarget = false;
        // The box is split at half height between the two lines. HUD.CentreLoneLine later drops
        // the lower anchor of "Win" to 0 while "Extra" is empty, so both must start with these
        // halves.
        hud.win_Title = Line(lines.transform, "Win", 0.5f, 1f);
        hud.lose_Title = Line(lines.transform, "Extra", 0f, 0.5f);
        (hud.progesBar, hud.progesBar_back) = HudWidgets.Bar("Health", root, new Vector2(1, 1), new Vector2(-250, -136), new Vector2(460, 22), new Color(0.3f, 0.9f, 0.4f, 1f));
        // Attach climbs from the front fill to its frame, so the bar has to exist first. The
        // readout then polls the fill in LateUpdate and recolours it, which overrides the green
        // passed above.
        HealthReadout.Attach(hud.progesBar);

        hud.targetShower = HudWidgets.LockMarker(root);
        // The stick and gun positions repeat the ones in Arrangements.Joystick, which
        // HUD.SetLayout can load later; a change here alone would not carry over to that
        // arrangement.
        hud.gun_01 = HudWidgets.GunButton("Gun 1", root, new Vector2(-90, 90), "Space / J");
        hud.gun_02 = HudWidgets.GunButton("Gun 2", root, new Vector2(-230, 90), "K");
        hud.gun_03 = HudWidgets.GunButton("Gun 3", root, new Vector2(-90, 230), "L");
        PowerUpButtons.Build(hud, root);
        hud.joystick = Stick(root);
        // The slider has no graphics and stays inactive, but HUD.Awake still writes its starting
        // value into it.
        hud.sliderSpeed = new GameObject("SpeedSlider", root).AddComponent<Slider>();
        hud.sliderSpeed.gameObject.SetActive(false);

        var pause = UiFactory.Panel("Pause", root, new Vector2(0, 1), new Vector2(56, -56), new Vector2(72, 72), Shade, Sprite.Shape(SpriteShape.Circle, 96, 96, "PauseFace"));
        TextLabels.Label("Label", pause.transform, "II", 30, Color.white);
        hud.pause_btn = pause.gameObject.AddComponent<Button>();
        hud.pause_btn.targetGraphic = pause;

        hud.msg = Message(root);
        hud.showSensor_txt = TextLabels.Label("SensorText", root, "", 18, Color.white);
        hud.showSensor_txt.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 40), new Vector2(500, 60));
        (hud.delay_Panel, hud.skipDelay_btn) = Calibration(root);
        hud.dialog = StoryPanelLayout.Build(root);
        // Needs both the dialog and the lock marker in place: with either missing it returns
        // quietly and the strip never gives way.
        MakeWayForTheLock(hud);
        hud.pausePage = InterruptionView.BuildPause(root);
        // Hidden at once so the mission does not open on the pause page; HUD.ShowPause brings it
        // up.
        hud.pausePage.Hide();
        // Replaces the HUD's default pool with one that knows how to make a bar under this canvas.
        // HUD.GetHpShower lends from it.
        hud.poolProgesBar = new ObjectPool<HpUiController>(() => HudWidgets.FloatingBar(root), root, PoolCensus.HealthBars);
        // Arrangements read the stick and gun fields at the moment of the call. A field still null
        // would leave an entry with no transform, so these calls come after the widgets.
        hud.joystickLayout = Arrangements.Joystick(hud);
        hud.sensorLayout = Arrangements.Sensor(hud);
        canvas.gameObject.AddComponent<KeyboardStick>().hud = hud;
        return canvas.gameObject;
    }

    // The radio strip hangs along the top, where a high target's lock ring may stand.
    static void MakeWayForTheLock(HUD hud)
    {
        // The watcher goes on the dialog's own object, while the CanvasGroup it is given sits on
        // the strip.
        if (hud.dialog?.root is not { } strip || hud.targetShower is null) return;
        var way = hud.dialog.gameObject.AddComponent<StripMakesWay>();
        way.strip = strip.GetComponent<RectTransform>();
        way.marker = hud.targetShower.GetComponent<RectTransform>();
        way.group = strip.AddComponent<CanvasGroup>();
    }

    static Text Line(Transform parent, string name, float yMin, float yMax)
    {
        var label = TextLabels.Label(name, parent, "", 24, Color.white, TextAnchor.MiddleRight);
        label.rectTransform.Place(new Vector2(0, yMin), new Vector2(1, yMax), Vector2.Zero, new Vector2(-24, 0));
        // A long translation shrinks from 24 down to 14 before it runs out of room.
        label.bestFit = true;
        label.minSize = 14;
        label.maxSize = 24;
        return label;
    }

    /// <summary>A red glow round the view, fading in softly from the edges: a hit reads at a glance and the middle of the picture stays clear.</summary>
    static GameObject HitBorder(Transform root)
    {
        var glow = RectTransform.Create("HitFlash", root).Stretch();
        var image = glow.AddComponent<Image>();
        image.source = Sprite.Shape(SpriteShape.Vignette, 128, 128, "HitGlow");
        image.color = new Color(0.9f, 0.05f, 0.02f, 1f);
        // The glow covers the whole screen, so it must let touches through.
        image.raycastTarget = false;
        return glow.gameObject;
    }

    /// <summary>
    /// HUD.ShowHit plays "Hit" by name, so the state must keep that name. It runs 0.35 s and falls
    /// back to "Idle", which is also the default, so the view starts clear.
    /// </summary>
    static Animator HitAnimator(GameObject flash)
    {
        var ani = flash.AddComponent<Animator>();
        // Real time, so a hit just before a pause does not leave the screen red behind the pause page.
        ani.updateMode = AnimatorUpdateMode.UnscaledTime;
        ani.AddState("Idle");
        ani.AddState("Hit", 0.35f);
        ani.AddTransition("Hit", "Idle").AfterExitTime();
        ani.defaultState = "Idle";
        flash.AddComponent<StateFade>().Watch(ani, "Hit", HitGlowPeak);
        return ani;
    }

    static Joystick Stick(Transform root)
    {
        var back = UiFactory.Panel("Joystick", root, new Vector2(0, 0), new Vector2(160, 160), new Vector2(220, 220), Shade, Sprite.Shape(SpriteShape.Circle, 128, 128, "StickBack"));
        var knob = UiFactory.Panel("Handle", back.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(90, 90), new Color(1f, 1f, 1f, 0.6f), Sprite.Shape(SpriteShape.Circle, 96, 96, "StickKnob"));
        // A touch on the knob passes to the back plate, which carries the Joystick component.
        knob.raycastTarget = false;
        var stick = back.gameObject.AddComponent<Joystick>();
        stick.background = back.rectTransform;
        stick.handle = knob.rectTransform;
        return stick;
    }

    /// <summary>
    /// Builds the strip that HudNotices writes weapon messages to. Its "Show" state lasts 2.5 s of
    /// unscaled time, so a message also runs out while the game is paused, and "Hidden" as the
    /// default keeps the empty strip out of sight at the start.
    /// </summary>
    static MiniMessage Message(Transform root)
    {
        var strip = UiFactory.Panel("MiniMessage", root, new Vector2(0.5f, 1), new Vector2(0, -210), new Vector2(560, 56), Shade);
        strip.raycastTarget = false;
        var message = strip.gameObject.AddComponent<MiniMessage>();
        message.message_txt = TextLabels.Label("Text", strip.transform, "", 26, Color.white);
        var ani = strip.gameObject.AddComponent<Animator>();
        ani.updateMode = AnimatorUpdateMode.UnscaledTime;
        ani.AddState("Hidden");
        ani.AddState("Show", 2.5f);
        ani.AddTransition("Show", "Hidden").AfterExitTime();
        ani.defaultState = "Hidden";
        message.ani = ani;
        strip.gameObject.AddComponent<StateFade>().Watch(ani, "Show", 1f);
        return message;
    }

    static (GameObject, Button) Calibration(Transform root)
    {
        var panel = UiFactory.Panel("Calibration", root, new Vector2(0.5f), Vector2.Zero, new Vector2(620, 300), new Color(0.05f, 0.08f, 0.1f, 0.9f), Sprite.RoundedRect(26, 96, 96, "CalibrationFace"));
        var text = TextLabels.Label("Text", panel.transform, MissionText.Calibrate, 26, Color.white);
        // The text keeps the upper 55% of the panel, 165 of 300 units less a 20-unit margin, which
        // leaves the lower part to the button.
        text.rectTransform.Place(new Vector2(0, 0.45f), new Vector2(1, 1), Vector2.Zero, new Vector2(-40, -20));
        text.bestFit = true;
        // A plain button: the HUD binds it itself, and it must answer with time stopped.
        var face = UiFactory.Panel("Skip", panel.transform, new Vector2(0.5f, 0), new Vector2(0, 70), new Vector2(260, 80), Color.FromHex("#3FA34D"), Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        TextLabels.Label("Label", face.transform, MissionText.Briefing_Start, 28, Color.white);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        // Stays closed until HUD.ShowDelayPanel opens it and stops time; HUD.SkipSensor closes it
        // and starts time again.
        panel.gameObject.SetActive(false);
        return (panel.gameObject, button);
    }
}
