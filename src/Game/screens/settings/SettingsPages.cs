using Skyguard.Engine;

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

    public static GameObject Build()
    {
        var canvas = UiFactory.Canvas(Template, SortingOrder);
        var pages = canvas.gameObject.AddComponent<SettingsPages>();
        pages.setting = SettingsView.BuildSetting(canvas.transform);
        pages.controls = SettingsView.BuildControls(canvas.transform);
        pages.setting.controllerPage = pages.controls;
        return canvas.gameObject;
    }
}
