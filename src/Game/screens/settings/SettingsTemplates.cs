/// <summary>Registers the templates of the in-mission settings pages and of the main menu's.</summary>
public static class SettingsTemplates
{
    public static void RegisterAll()
    {
        Templates.Register(SettingsPages.Template, SettingsPages.Build);
        Templates.Register(MenuPages.Template, MenuPages.Build);
    }
}
