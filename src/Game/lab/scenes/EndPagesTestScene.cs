/*
 * Registers one scene per Opening value, each building the same stage: camera, GameManager, end
 * pages, settings pages, then a Driver that holds references to the pages. The Driver opens the
 * scene's own page in its Start, and the strip's buttons call the same Driver.Open later, so both
 * ways go through one switch. Open closes what is showing before it shows the next page. The
 * callbacks handed to the pages only log, close pages or do nothing.
 */
using LabText = Orvane.SpecialData.Language.Lab;
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// A scene to look at the end-of-mission pages and the currency prompt: it opens one of them with the
/// longest reward list of the missions, and a strip of buttons below opens the others. "EndPagesTest" opens the win
/// page; "EndPagesTest.GameOver", ".ExtraChance", ".Pause", ".Prompt", ".PricePrompt", ".Settings" and
/// ".Controls" open the rest.
/// </summary>
public static class EndPagesTestScene
{
    public const string Name = "EndPagesTest";

    public enum Opening { Win, GameOver, ExtraChance, Pause, Prompt, PricePrompt, Settings, Controls }

    public static void Register()
    {
        // Win takes the bare name and the others add theirs, as in "EndPagesTest.Pause". Each pass
        // of foreach has its own variable, so each lambda keeps the value it was registered with.
        foreach (var opening in System.Enum.GetValues<Opening>())
            SceneManager.Register(opening == Opening.Win ? Name : Name + "." + opening, () => Build(opening));
    }

    static void Build(Opening opening)
    {
        LabStage.FlatCamera("#3A5A78");
        new GameObject("GameManager").AddComponent<GameManager>();
        var pages = EndPages.Build().GetComponent<EndPages>()!;
        // Before the driver, so the pages have started when it opens one.
        var settings = SettingsPages.Build().GetComponent<SettingsPages>()!;
        var driver = new GameObject("EndPagesTestDriver").AddComponent<Driver>();
        driver.pages = pages;
        driver.settings = settings;
        driver.opening = opening;
        Strip(driver);
    }

    static void Strip(Driver driver)
    {
        // Sorted five above the currency prompt, so the strip stays on top while the prompt is
        // open.
        var canvas = UiFactory.Canvas("PageSwitcher", BuyCurrencyView.SortingOrder + 5).transform;
        // The labels must keep the order of Opening, because the loop casts the index to it: label
        // 3 opens Opening.Pause. A new page needs its label at the same position.
        string[] labels = [GameText.Get(LabText.Page_Win), GameText.Get(LabText.Page_Game_Over), GameText.Get(LabText.Page_Extra_Chance), GameText.Get(LabText.Page_Pause), GameText.Get(LabText.Page_Message), GameText.Get(LabText.Page_Buy), GameText.Get(LabText.Page_Settings), GameText.Get(LabText.Page_Controls)];
        for (var i = 0; i < labels.Length; i++)
        {
            var which = (Opening)i;
            // The buttons run leftwards from the bottom right corner: Win at -84, GameOver at
            // -242, Controls at -1190. The step of 158 leaves 8 between buttons 150 wide.
            var button = TextLabels.Button("Open" + which, canvas, new Vector2(1, 0), new Vector2(-84 - i * 158, 36), new Vector2(150, 56), labels[i], EndPageFrame.Grey);
            button.delay = 0.1f;
            button.onClick = () => driver.Open(which);
        }
    }

    /// <summary>Opens the chosen page once every page has woken, and again from the strip.</summary>
    sealed class Driver : Component
    {
        public EndPages? pages;
        public SettingsPages? settings;
        public Opening opening;

        protected override void Start() => Open(opening);

        public void Open(Opening which)
        {
            if (pages is null) return;
            CloseAll();
            var win = Longest();
            // Without Mission01 the list is empty, and the game over page is still shown.
            var lose = MissionCatalogue.Shared.Find("Mission01")?.star_01.rewardLose ?? [];
            var price = new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Coin, 300);
            switch (which)
            {
                case Opening.Win: pages.win!.Show(win, Confirmed); break;
                case Opening.GameOver: pages.gameOver!.Show(lose, Confirmed); break;
                case Opening.ExtraChance: pages.extraChance!.Show(GameText.Get(MissionText.Health_Ended), price, () => Log.Info("EndPagesTest: extra chance taken"), CloseAll); break;
                case Opening.Pause: pages.pause!.Show(); break;
                // The prompt opens with the extra chance page behind it, while PricePrompt has no
                // page behind and adds a price.
                case Opening.Prompt:
                    pages.extraChance!.Show(GameText.Get(MissionText.Health_Ended), price, () => { }, CloseAll);
                    BuyCurrency.Instance?.Show(GameText.Get(LabText.Page_Message), GameText.Get(MissionText.Not_Enough_Resources), () => Log.Info("EndPagesTest: to the shop"));
                    break;
                case Opening.PricePrompt:
                    BuyCurrency.Instance?.Show(GameText.Get(MissionText.No_Power_Up), GameText.Get(MissionText.Buy_Three), new CurrencyManager.CurrencyNeeded(SpecialData.NameCurrency.Gem, 5), () => Log.Info("EndPagesTest: bought"));
                    break;
                case Opening.Settings: GameManager.SetState(GameManager.State.Setting); break;
                case Opening.Controls:
                    settings?.setting?.Show();
                    settings?.controls?.Show();
                    break;
            }
        }

        void CloseAll()
        {
            pages!.win!.Hide();
            pages.gameOver!.Hide();
            pages.extraChance!.Hide();
            pages.pause!.Hide();
            settings?.setting?.Hide();
            // Instance is read only once IsInitialized is true, so closing before the first prompt
            // does not ask for one.
            if (BuyCurrency.IsInitialized) BuyCurrency.Instance!.Hide();
        }

        // The longest reward list of the missions: the page's widest look.
        static CurrencyManager.CurrencyNeeded[] Longest()
        {
            // Starts empty, so a catalogue without levels gives an empty list. Only a strictly
            // longer list replaces it: of lengths 2, 3 and 3, the first 3 is kept.
            CurrencyManager.CurrencyNeeded[] longest = [];
            foreach (var level in MissionCatalogue.Shared.levels)
                foreach (var tier in new[] { level.star_01, level.star_02, level.star_03 })
                    if (tier.rewardWin.Length > longest.Length) longest = tier.rewardWin;
            return longest;
        }

        static void Confirmed(bool doubled) => Log.Info("EndPagesTest: confirmed, doubled " + doubled);
    }
}
