using Skyguard.Engine;

/// <summary>Registers the template of the in-mission settings pages.</summary>
public static class SettingsTemplates
{
    public static void RegisterAll() => Templates.Register(SettingsPages.Template, SettingsPages.Build);
}
