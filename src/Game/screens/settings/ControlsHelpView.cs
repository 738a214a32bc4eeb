/*
 * Lays out a fixed table of texts as a heading and striped rows, then adds the back button. Build
 * works out each row's height on the page, Row splits an entry into three columns and Cell places
 * one label. The page only displays the keys; nothing here binds them, so a changed control must
 * also be changed in Rows.
 */
using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Builds the keys page: one row per action, read right to left: the action, its keys, its gamepad button.</summary>
public static class ControlsHelpView
{
    static readonly Vector2 Size = new(960, 680);
    const float RowHeight = 38;
    /// <summary>
    /// Offset from the box's top, so rows further down have lower values.
    /// </summary>
    const float FirstRow = -168;

    // What each does, the keyboard, the gamepad (— where a pad has nothing for it).
    static (string action, string keys, string pad)[] Rows =>
    [
        (GameText.Get(SettingsText.Steer), GameText.Get(SettingsText.Steer_Keys), GameText.Get(SettingsText.Left_Stick)),
        (GameText.Get(SettingsText.First_Gun), GameText.Get(SettingsText.First_Gun_Keys), "RT"),
        (GameText.Get(SettingsText.Second_Gun), "K", "LT"),
        (GameText.Get(SettingsText.Third_Gun), "L", "A"),
        (GameText.Get(SettingsText.Repair), "H", "X"),
        (GameText.Get(SettingsText.Refill_Ammo), "T", "Y"),
        (GameText.Get(SettingsText.Pause), "Esc", "Start"),
        (GameText.Get(SettingsText.Tilt), GameText.Get(SettingsText.Tilt_Keys), GameText.Get(SettingsText.Left_Stick)),
        (GameText.Get(SettingsText.Full_Screen), "F11", "—"),
        (GameText.Get(SettingsText.Screenshot), "F12", "—"),
    ];

    public static ControlsHelpPage Build(Transform canvas)
    {
        var frame = EndPageFrame.Build("ControlsHelpPage", canvas, Size, GameText.Get(SettingsText.Keys), MenuPageKit.Accent);
        var page = frame.page.AddComponent<ControlsHelpPage>();
        page.root = frame.root;
        Row(frame.box, "Head", FirstRow + 4, (GameText.Get(SettingsText.Key_Action), GameText.Get(SettingsText.Key_Keyboard), GameText.Get(SettingsText.Key_Gamepad)), EndPageFrame.Soft);
        for (var i = 0; i < Rows.Length; i++)
        {
            // The heading sits near FirstRow, so entry 0 goes one row lower, at -168 - 38 = -206,
            // and entry 9 at -548. Its lower edge is at -567, which leaves 113 of the 680 for the
            // back button; each added row takes 38 of that.
            var y = FirstRow - (i + 1) * RowHeight;
            // Even entries get a faint stripe, made before the row's labels so that it lies behind
            // them.
            if (i % 2 == 0)
            {
                var stripe = UiFactory.Panel("Stripe" + i, frame.box, new Vector2(0.5f, 1), new Vector2(0, y), new Vector2(Size.X - 60, RowHeight), new Color(1, 1, 1, 0.05f));
                stripe.raycastTarget = false;
            }
            Row(frame.box, "Row" + i, y, Rows[i], Color.white);
        }
        // The page's Awake binds Hide to this button only if it is set, so it must be assigned
        // before Awake runs.
        page.back_btn = EndPageFrame.Button("Back", frame.box, GameText.Get(SettingsText.Back), EndPageFrame.Blue, new Vector2(0, 46), new Vector2(260, 64));
        page.back_btn.delay = 0.1f;
        frame.Open();
        return page;
    }

    static void Row(Transform box, string name, float y, (string action, string keys, string pad) row, Color color)
    {
        // Measured from the box's centre, the columns cover 140 to 440, -170 to 130 and -420 to
        // -180, with 10 between neighbours. All fit on the stripe, which reaches 450 to each side.
        Cell(box, name + "Action", row.action, new Vector2(290, y), 300, color, TextAnchor.MiddleRight);
        Cell(box, name + "Keys", row.keys, new Vector2(-20, y), 300, color, TextAnchor.MiddleCenter);
        Cell(box, name + "Pad", row.pad, new Vector2(-300, y), 240, color, TextAnchor.MiddleCenter);
    }

    static void Cell(Transform box, string name, string text, Vector2 at, float width, Color color, TextAnchor alignment)
    {
        var label = TextLabels.Label(name, box, text, 24, color, alignment);
        label.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), at, new Vector2(width, RowHeight));
    }
}
