/// <summary>
/// The templates of the mission catalogue and its pages: "Config" (the global tuning asset on a scene
/// object), "BuyCurrency" (the currency prompt's resource singleton) and "EndPages" (the end-of-mission pages).
/// </summary>
public static class MissionTemplates
{
    public static void RegisterAll()
    {
        Templates.Register("Config", BuildConfig);
        Templates.Register(nameof(BuyCurrency), BuyCurrencyView.Build);
        Templates.Register(EndPages.Template, EndPages.Build);
    }

    static GameObject BuildConfig()
    {
        var go = new GameObject("Config");
        go.AddComponent<ConfigResource>().config = Config.Load();
        return go;
    }
}
