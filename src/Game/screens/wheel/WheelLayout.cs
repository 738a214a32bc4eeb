/*
 * Turns a WheelData into a live Spiner with everything it drives. Build makes an inactive canvas
 * object, adds the Spiner, then lets Wheel, Side and VideoUnit create the children and store
 * references to them in the Spiner's fields; activating the canvas comes last, because the
 * Spiner's Awake works on those fields. Wheel puts the turning parts under one transform and
 * leaves the rim, hub and pointer outside it. Segment angles set here later decide where a spin
 * stops, so angles run clockwise from the top throughout.
 */
using System;
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>
/// Builds the lucky wheel's page in code from data/wheel.json: the wheel with its coloured segments,
/// their icons and amounts, the bulbs, the hub and the pointer on the left; the title, the time to the
/// next free spin, the spin and close buttons on the right (read first, right to left).
/// </summary>
public static class WheelLayout
{
    /// <summary>Above the menu's own interface, below the shop and the message box.</summary>
    public const int SortingOrder = 38;

    const float Diameter = 440;
    /// <summary>
    /// Keep this even: WheelLights lights alternate bulbs, so an odd count would leave two
    /// neighbours alike where the ring closes.
    /// </summary>
    const int Bulbs = 16;
    static readonly Color Ink = Color.white;
    /// <summary>
    /// Shared by the rim, the turning part, the hub and the pointer, which stay concentric only
    /// while all of them use it.
    /// </summary>
    static readonly Vector2 Centre = new(-200, 0);

    /// <summary>The wheel page on a canvas of its own; <see cref="Spiner.Init"/> waits for its menu button.</summary>
    public static Spiner Build(WheelData data)
    {
        // The object's name becomes part of the stored keys for the spin state and the owed prize,
        // so another name starts with neither.
        var holder = UiFactory.Canvas(data.name, SortingOrder).gameObject;
        holder.SetActive(false); // the wheel's creation reads its segments, so they go in first
        var spiner = holder.AddComponent<Spiner>();
        spiner.time = data.time;
        spiner.curveSpeed = data.Curve();
        spiner.rolling_sfx = data.tickSound;
        spiner.give_Reward = data.rewardSound;

        var backdrop = UiFactory.Panel("Page", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.7f));
        // Hide switches off this child and not the canvas, so the Spiner itself stays active: a
        // spin under way keeps turning and its fly-in coroutine can still run after the page is
        // closed.
        spiner.root = backdrop.gameObject;
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), new Vector2(0, -45), new Vector2(1000, 560), Color.FromHex("#1B2633"), Sprite.RoundedRect(28, 96, 96, "BoxFace"));

        Wheel(spiner, box.transform, data);
        Side(spiner, box.transform);

        // Under the backdrop the timer is inactive while the page is closed; SpinerBtn then calls
        // its CountDown by hand each frame.
        var timer = new GameObject(data.timerName).AddComponent<Timer>();
        timer.transform.SetParent(backdrop.transform, false);
        timer.period = data.period;
        spiner.timer = timer;

        // Hangs from the canvas rather than the backdrop, so closing the page leaves the video
        // unit active.
        spiner.video = VideoUnit(data.video, holder.transform);
        // Awake now hides the page and turns each segment's angle into its DefaultPos; a segment
        // added after this would keep no computed position.
        holder.SetActive(true);
        return spiner;
    }

    static void Wheel(Spiner spiner, Transform box, WheelData data)
    {
        var rim = UiFactory.Panel("Rim", box, new Vector2(0.5f), Centre, new Vector2(Diameter + 58, Diameter + 58), Color.FromHex("#B8862B"), Sprite.Shape(SpriteShape.Circle, 64, 64));
        rim.raycastTarget = false;
        var lights = rim.gameObject.AddComponent<WheelLights>();
        lights.bulbs = new Image[Bulbs];
        for (var k = 0; k < Bulbs; k++)
        {
            var angle = k * MathF.PI * 2 / Bulbs;
            // Sine for x and cosine for y start the ring at the top and run clockwise: bulb 0 is
            // at (0, 235), bulb 4 at (235, 0). Radius 235 lies between the wheel's edge at 220 and
            // the rim's at 249.
            var at = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * (Diameter / 2 + 15);
            var bulb = UiFactory.Panel("Bulb" + k, rim.transform, new Vector2(0.5f), at, new Vector2(16, 16), lights.on, Sprite.Shape(SpriteShape.Circle, 32, 32));
            bulb.raycastTarget = false;
            lights.bulbs[k] = bulb;
        }
        spiner.aniLigth = lights;

        var roter = UiFactory.Rect("Roter", box, new Vector2(0.5f), Centre, new Vector2(Diameter, Diameter)).transform;
        spiner.roter = roter;
        var count = data.segments.Length;
        // Without segments, as after a data error, the loops below do nothing and only the bare
        // wheel is built.
        var step = count > 0 ? 360f / count : 360f;
        spiner.showers = new ItemSpiner[count];
        // Negative angles lay the segments out clockwise. With 8 of them, segment 1 stands at -45,
        // Awake gives it DefaultPos 45, and turning the wheel by 45 brings it upright under the
        // pointer.
        for (var k = 0; k < count; k++) spiner.showers[k] = Segment(roter, data.segments[k], -k * step, step);
        // A second loop, so the lines are drawn over all the slices; each stands half a step from
        // a segment's middle, at 22.5 and -22.5 for the first two of 8.
        for (var k = 0; k < count; k++) Divider(roter, -k * step + step / 2);

        var hub = UiFactory.Panel("Hub", box, new Vector2(0.5f), Centre, new Vector2(86, 86), Color.FromHex("#E8B647"), Sprite.Shape(SpriteShape.Circle, 64, 64));
        hub.raycastTarget = false;
        var cap = UiFactory.Panel("Cap", hub.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(50, 50), Color.FromHex("#8A5A12"), Sprite.Shape(SpriteShape.Star, 64, 64));
        cap.raycastTarget = false;

        var pointerHolder = UiFactory.Rect("PointerPivot", box, new Vector2(0.5f), Centre + new Vector2(0, Diameter / 2 + 6), new Vector2(10, 10)).transform;
        var pointer = UiFactory.Panel("Pointer", pointerHolder, new Vector2(0.5f), new Vector2(0, -8), new Vector2(54, 62), Color.FromHex("#F2F2F2"), Sprite.Shape(SpriteShape.Triangle, 64, 64));
        pointer.raycastTarget = false;
        pointer.transform.localEulerAngles = new Vector3(0, 0, 180);
        // The component sits on the pivot, so the triangle's own half turn stays separate from the
        // pivot's rotation.
        spiner.aniArrow = pointerHolder.gameObject.AddComponent<WheelPointer>();
    }

    static ItemSpiner Segment(Transform roter, WheelSegmentData data, float z, float step)
    {
        var holder = UiFactory.Rect(data.name, roter, new Vector2(0.5f), Vector2.Zero, new Vector2(Diameter, Diameter)).transform;
        // Awake reads this angle back to find the stopping position, so face, icon and amount are
        // turned through this holder and never by themselves.
        holder.localEulerAngles = new Vector3(0, 0, z);
        var face = Slice("Face", holder, Color.FromHex(data.color), step);
        face.raycastTarget = false;

        var item = holder.gameObject.AddComponent<ItemSpiner>();
        item.package = new Spiner.Package { name = data.name, reward = data.reward, Chance = data.Chance };
        var icon = UiFactory.Panel("Icon", holder, new Vector2(0.5f), new Vector2(0, Diameter * 0.34f), new Vector2(58, 58), Ink);
        icon.raycastTarget = false;
        item.icon_img = icon;
        var amount = TextLabels.Label("Amount", holder, "", 30, Ink);
        amount.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, Diameter * 0.2f), new Vector2(110, 44));
        amount.rightToLeft = false;
        amount.bestFit = true;
        amount.maxSize = 30;
        item.txt_shower = amount;
        // Created after the icon and amount so that it covers and dims both.
        var done = Slice("Completed", holder, new Color(0.05f, 0.07f, 0.1f, 0.72f), step);
        done.raycastTarget = false;
        // The mark stands on the segment's middle line, which the slice holding it is turned half a segment from.
        var half = step / 2 * MathF.PI / 180f;
        // For a 45° segment, half is 22.5° and the mark lands near (45, 110) in the slice's frame;
        // the slice's own turn of 22.5° the other way brings it upright.
        var at = new Vector2(MathF.Sin(half), MathF.Cos(half)) * (Diameter * 0.27f);
        var mark = UiFactory.Panel("Mark", done.transform, new Vector2(0.5f), at, new Vector2(48, 48), Color.FromHex("#8FE3A0"), Sprite.Shape(SpriteShape.Star, 64, 64));
        mark.raycastTarget = false;
        item.compeleted_img = done;
        done.gameObject.SetActive(false);
        return item;
    }

    // A pie slice of the wheel, centred on the segment's own up (where the pointer stands when it wins).
    static Image Slice(string name, Transform holder, Color color, float step)
    {
        var slice = UiFactory.Panel(name, holder, new Vector2(0.5f), Vector2.Zero, new Vector2(Diameter, Diameter), color, Sprite.Shape(SpriteShape.Circle, 64, 64));
        slice.type = ImageType.Filled;
        slice.fillMethod = FillMethod.Radial360;
        slice.fillOrigin = 2;
        slice.fillClockwise = true;
        slice.fillAmount = step / 360f;
        // The fill runs clockwise from the top, so turning back by half a step centres it: a 45°
        // slice covers 22.5° on either side.
        slice.transform.localEulerAngles = new Vector3(0, 0, step / 2);
        return slice;
    }

    static void Divider(Transform roter, float z)
    {
        var pivot = UiFactory.Rect("Divider", roter, new Vector2(0.5f), Vector2.Zero, new Vector2(1, 1)).transform;
        pivot.localEulerAngles = new Vector3(0, 0, z);
        var line = UiFactory.Panel("Line", pivot, new Vector2(0.5f), new Vector2(0, Diameter / 4), new Vector2(4, Diameter / 2), Color.FromHex("#F4E3B0"));
        line.raycastTarget = false;
    }

    static void Side(Spiner spiner, Transform box)
    {
        var side = new Vector2(320, 0);
        var title = TextLabels.Label("Title", box, EconomyText.Lucky_Wheel, 52, Ink);
        title.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), side + new Vector2(0, 200), new Vector2(380, 80));
        var note = TextLabels.Label("Note", box, EconomyText.Wheel_Note, 24, Ink.WithAlpha(0.75f));
        note.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), side + new Vector2(0, 145), new Vector2(380, 40));

        var clock = TextLabels.Label("TimerTitle", box, EconomyText.Next_Free_Spin, 26, Ink.WithAlpha(0.8f));
        clock.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), side + new Vector2(0, 75), new Vector2(380, 40));
        var left = TextLabels.Label("TimerReset", box, "", 38, Color.FromHex("#FFE27A"));
        left.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), side + new Vector2(0, 30), new Vector2(300, 54));
        spiner.timer_Reset_txt = left;

        var spin = TextLabels.Button("Spin", box, new Vector2(0.5f), side + new Vector2(0, -70), new Vector2(280, 90), "", Color.FromHex("#2E9E5B"));
        // Relies on the button's text child being called "Label"; under another name the lookup
        // gives null and the build throws.
        var word = spin.transform.Find("Label")!.gameObject.GetComponent<Text>()!;
        word.fontSize = 36;
        // Stretched over the button but 80 narrower and moved 30 left, which keeps the right end
        // free for the icon.
        word.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-30, 0), new Vector2(-80, 0));
        spiner.spin_btn = spin;
        spiner.spinBtn_txt = word;
        var free = UiFactory.Panel("Free", spin.transform, new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(44, 44), Color.FromHex("#FFE27A"), Sprite.Shape(SpriteShape.Star, 64, 64));
        free.raycastTarget = false;
        spiner.freeObj = free.gameObject;
        // Takes the same place as the star, since SetInformation shows only one of the two at a
        // time.
        var play = UiFactory.Panel("Video", spin.transform, new Vector2(1, 0.5f), new Vector2(-44, 0), new Vector2(38, 38), Ink, Sprite.Shape(SpriteShape.Triangle, 64, 64));
        play.raycastTarget = false;
        play.transform.localEulerAngles = new Vector3(0, 0, -90);
        spiner.videoObj = play.gameObject;

        spiner.hide_btn = TextLabels.Button("Close", box, new Vector2(0.5f), side + new Vector2(0, -190), new Vector2(220, 72), EconomyText.Close, Color.FromHex("#9E2E3C"));
    }

    // The wheel's rewarded video, with no button of its own: the spin button asks for it.
    static AdsUnit VideoUnit(string name, Transform parent)
    {
        // A name missing from the ads data still gives a unit, with AdsUnitData's default limits.
        var preset = AdsData.Current.Find(name) ?? new AdsUnitData { name = name };
        var holder = new GameObject(preset.name);
        holder.transform.SetParent(parent, false);
        // Kept inactive until its fields are set, so the unit doesn't wake with unset values.
        holder.SetActive(false);
        var unit = holder.AddComponent<AdsUnit>();
        unit.tapsellUnitId = AdZones.ForUnit(preset.name);
        unit.maxShow = preset.maxShow;
        unit.saveDay = preset.saveDay;
        holder.SetActive(true);
        return unit;
    }
}
