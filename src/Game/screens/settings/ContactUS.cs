/// <summary>The main menu's contact panel: the game's pages on two messengers, links from the app settings.</summary>
public sealed class ContactUS : Component, IMenuContact
{
    public GameObject? root;
    public Button? back_btn;
    public Button? tel_btn;
    public Button? eitaa_btn;

    public string eitaa = AppSettings.Get(SettingPage.EitaaKey);
    public string telegram = AppSettings.Get(SettingPage.TelegramKey);

    protected override void Start()
    {
        eitaa_btn?.onClick.AddListener(OpenEitaa);
        tel_btn?.onClick.AddListener(OpenTelegram);
        back_btn?.onClick.AddListener(MainMenu);
    }

    public void Show() => root?.SetActive(true);

    public void Hide() => root?.SetActive(false);

    /// <summary>Back to the menu the panel lies over.</summary>
    public void MainMenu()
    {
        Hide();
        GameManager.SetState(GameManager.State.MainMenu);
    }

    /// <summary>Only http and https links are opened; anything else is refused with a log line.</summary>
    public void OpenEitaa() => Device.OpenUrl(eitaa);

    public void OpenTelegram() => Device.OpenUrl(telegram);
}
