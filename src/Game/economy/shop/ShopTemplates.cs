namespace Orvane.system;

/// <summary>The shop's template "Shop": the page built from data/shop.json.</summary>
public static class ShopTemplates
{
    public static void RegisterAll() => Templates.Register(ShopManager.TemplateName, () => ShopLayout.Build(ShopData.Load()));
}
