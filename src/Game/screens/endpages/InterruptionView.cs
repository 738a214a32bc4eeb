/*
 * Lays out two pages on a canvas and returns their components with texts and buttons already
 * assigned. Each method makes a frame, adds the page component to it, fills the component's fields
 * with controls built in the frame's box, and opens the frame last. Button actions are bound by
 * the pages themselves: ExtraChance takes them from the caller of Show, PausePage sets its own in
 * Start.
 */
using EndPagesText = Orvane.SpecialData.Language.EndPages;

/// <summary>Builds the pages that interrupt a flight in code: the extra-chance offer and the pause menu.</summary>
public static class InterruptionView
{
    public static ExtraChance BuildExtraChance(Transform canvas)
    {
        var size = new Vector2(680, 460);
        // The heading is built blank because ExtraChance.Show writes the title into it through
        // title_txt.
        var frame = EndPageFrame.Build("ExtraChance", canvas, size, "", Color.FromHex("#FF8A5B"));
        frame.heading.fontSize = 40;
        EndPageFrame.Label("Offer", frame.box, GameText.Get(EndPagesText.Full_Health_Offer), 30, Color.white, new Vector2(0, -146), new Vector2(size.X - 80, 52));
        EndPageFrame.Label("Caption", frame.box, GameText.Get(EndPagesText.Cost), 26, EndPageFrame.Soft, new Vector2(0, -204), new Vector2(size.X - 80, 40));
        var price = CurrencyLineView.Build("Price", frame.box, new Vector2(0.5f), new Vector2(0, -42));
        var page = frame.page.AddComponent<ExtraChance>();
        page.root = frame.root;
        page.title_txt = frame.heading;
        page.reward = price;
        page.yes_btn = EndPageFrame.Button("Yes", frame.box, GameText.Get(EndPagesText.Keep_Fighting), EndPageFrame.Green, new Vector2(140, 64), new Vector2(250, 80));
        page.no_btn = EndPageFrame.Button("No", frame.box, GameText.Get(EndPagesText.End_Mission), EndPageFrame.Red, new Vector2(-140, 64), new Vector2(250, 80));
        frame.Open();
        return page;
    }

    /// <summary>The pause menu with its settings button; the control button is there only when a control-selection page is given.</summary>
    public static PausePage BuildPause(Transform canvas, PageStructure? controllerPage = null)
    {
        var withControls = controllerPage is not null;
        var size = new Vector2(520, withControls ? 590 : 490);
        var frame = EndPageFrame.Build("PausePage", canvas, size, GameText.Get(EndPagesText.Pause), Color.FromHex("#8FB3D9"));
        var page = frame.page.AddComponent<PausePage>();
        page.root = frame.root;
        page.controllerPage = controllerPage;
        var button = new Vector2(340, 80);
        // Offset of the main-menu button; the two above it follow in steps of 110, so buttons 80
        // high leave gaps of 30. With controls the three stand at 180, 290 and 400, which frees 70
        // for the control button; without, they stand at 70, 180 and 290.
        var bottom = withControls ? 180f : 70f;
        page.continue_btn = EndPageFrame.Button("Continue", frame.box, GameText.Get(EndPagesText.Continue), EndPageFrame.Green, new Vector2(0, bottom + 220), button);
        page.setting_btn = EndPageFrame.Button("Setting", frame.box, GameText.Get(EndPagesText.Settings), EndPageFrame.Grey, new Vector2(0, bottom + 110), button);
        page.mainMenu_btn = EndPageFrame.Button("MainMenu", frame.box, GameText.Get(EndPagesText.Main_Menu), EndPageFrame.Blue, new Vector2(0, bottom), button);
        if (withControls)
            page.showSellectController_btn = EndPageFrame.Button("Controls", frame.box, GameText.Get(EndPagesText.Controls), EndPageFrame.Grey, new Vector2(0, 70), button);
        // Comes after the assignments: PausePage.Start skips a button field that is still null,
        // and that button would get no action.
        frame.Open();
        return page;
    }
}
