/// <summary>
/// Until the main menu has its own settings and contact panels, both buttons open the game's settings
/// page: the sound switch, the controls and the links to the game's pages on the messengers.
/// </summary>
public sealed class SettingPageStandIn(SettingPage page) : IMenuSetting, IMenuContact
{
    public SettingPage page { get; } = page;

    // The page applies the stored sound switch itself when it starts.
    public void Init() { }

    public void Show() => page.Show();
}
