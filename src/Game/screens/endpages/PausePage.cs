using Skyguard.Engine;

/// <summary>The in-flight pause menu: continue, leave to the main menu, and the control-mode choice.</summary>
public sealed class PausePage : PageStructure
{
    public ButtonController? continue_btn;
    public ButtonController? mainMenu_btn;
    public ButtonController? showSellectController_btn;

    /// <summary>The control-selection page; without one the page offers no control button.</summary>
    public PageStructure? controllerPage;

    protected override void Start()
    {
        if (continue_btn is not null) continue_btn.onClick = Continue;
        if (mainMenu_btn is not null) mainMenu_btn.onClick = MainMenu;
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
    }

    /// <summary>Lets time run again through the game flow (which may stop it behind the tilt panel), then hides the page.</summary>
    public void Continue()
    {
        GameManager.Resume();
        Hide();
    }

    public void MainMenu() => GameManager.MainMenu();

    public void ShowSellectController() => controllerPage?.Show();
}
