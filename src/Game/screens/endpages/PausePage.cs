/// <summary>The in-flight pause menu: continue, the settings, leave to the main menu, and the control-mode choice.</summary>
public sealed class PausePage : PageStructure
{
    public ButtonController? continue_btn;
    public ButtonController? mainMenu_btn;
    public ButtonController? showSellectController_btn;
    public ButtonController? setting_btn;

    /// <summary>The control-selection page; without one the page offers no control button.</summary>
    public PageStructure? controllerPage;

    protected override void Start()
    {
        if (continue_btn is not null) continue_btn.onClick = Continue;
        if (mainMenu_btn is not null) mainMenu_btn.onClick = MainMenu;
        if (setting_btn is not null) setting_btn.onClick = ShowSetting;
        if (showSellectController_btn is not null)
        {
            showSellectController_btn.onClick = ShowSellectController;
            showSellectController_btn.gameObject.SetActive(controllerPage is not null);
        }
    }

    /// <summary>Stops time and shows the page.</summary>
    public override void Show()
    {
        Time.timeScale = 0;
        base.Show();
        // Offered only where the scene has a settings page.
        setting_btn?.gameObject.SetActive(Alive(GameManager.setting));
    }

    /// <summary>Lets time run again through the game flow (which may stop it behind the tilt panel), then hides the page.</summary>
    public void Continue()
    {
        GameManager.Resume();
        Hide();
    }

    public void MainMenu() => GameManager.MainMenu();

    public void ShowSellectController() => controllerPage?.Show();

    /// <summary>
    /// Opens the settings page in place of this one, with time still stopped. Going back from it returns
    /// here: leaving for the main-menu state mid-flight would open the briefing page over the mission.
    /// </summary>
    public void ShowSetting()
    {
        var page = GameManager.setting;
        if (!Alive(page)) return;
        if (page is SettingPage setting)
        {
            Hide();
            setting.ShowFrom(Show);
        }
        else page!.Show();
    }
}
