/// <summary>
/// Registers a template per unit kind and side ("Tank_Red", "Truck_Blue", ...) from data/units.json.
/// </summary>
public static class UnitTemplates
{
    public static void RegisterAll()
    {
        foreach (var data in UnitCatalog.Shipped.units)
        {
            var kind = data.kind;
            Templates.Register(UnitFactory.TemplateName(kind, true), () => Make(kind, true));
            Templates.Register(UnitFactory.TemplateName(kind, false), () => Make(kind, false));
        }
    }

    static GameObject Make(string kind, bool red) =>
        UnitFactory.Build(UnitCatalog.Shipped, kind, red) ?? new GameObject("Missing " + UnitFactory.TemplateName(kind, red));
}
