using Orvane.Controller.Rate;

/// <summary>
/// The main menu's settings panel, contact panel, rating prompt and keys page on one canvas. The menu makes
/// them from the template "MenuPages", calls <see cref="Setting.Init"/> once and opens each with its Show.
/// </summary>
public sealed class MenuPages : Component
{
    public const string Template = "MenuPages";
    public const int SortingOrder = SettingsPages.SortingOrder;

    public Setting? setting;
    public ContactUS? contact;
    public Rate? rate;
    public ControlsHelpPage? keys;

    public static GameObject Build() => UiFactory.PageSet<MenuPages>(Template, SortingOrder, static (pages, at) =>
    {
        pages.contact = ContactView.Build(at);
        pages.rate = RateView.Build(at);
        // The keys page after the settings panel, so it draws over it.
        var keys = ControlsHelpView.Build(at);
        pages.setting = SettingView.Build(at, keys);
        keys.transform.SetAsLastSibling();
        pages.keys = keys;
    });
}
