/// <summary>
/// The settings page and the control-mode page on one canvas above the end pages, so that both also
/// open over the pause menu. A mission scene makes them from the template "SettingsPages".
/// </summary>
public sealed class SettingsPages : Component
{
    public const string Template = "SettingsPages";
    public const int SortingOrder = EndPages.SortingOrder + 10;

    public SettingPage? setting;
    public SellectControllerPage? controls;

    public static GameObject Build() => UiFactory.PageSet<SettingsPages>(Template, SortingOrder, static (pages, at) =>
    {
        pages.setting = SettingsView.BuildSetting(at);
        pages.controls = SettingsView.BuildControls(at);
        pages.setting.controllerPage = pages.controls;
    });
}
