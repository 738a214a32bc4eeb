using System;
using System.Collections.Generic;

/// <summary>The unit models by the name the unit data gives them.</summary>
public static class UnitModels
{
    static readonly Dictionary<string, Func<UnitPalette, UnitModel>> Builders = new(StringComparer.Ordinal)
    {
        [TankModel.Name] = TankModel.Build,
        [AntiAirModel.Name] = AntiAirModel.Build,
        [HelicopterModel.Name] = HelicopterModel.Build,
        [JetModel.Name] = JetModel.Build,
        [BunkerModel.Name] = BunkerModel.Build,
        [FuelDepotModel.Name] = FuelDepotModel.Build,
        [RadarModel.Name] = RadarModel.Build,
        [TruckModel.Name] = TruckModel.Build,
        [OutpostModel.Name] = OutpostModel.Build,
        [MissileLauncherModel.Name] = MissileLauncherModel.Build,
        [ArmoredCarModel.Name] = ArmoredCarModel.Build,
        [PatrolBoatModel.Name] = PatrolBoatModel.Build,
        [FortressModel.Name] = FortressModel.Build,
        [FortressTurretModel.Name] = FortressTurretModel.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static bool Has(string? name) => name is not null && Builders.ContainsKey(name);

    /// <summary>A new model painted for a side, or null for an unknown name.</summary>
    public static UnitModel? Build(string name, bool red) =>
        Builders.TryGetValue(name, out var build) ? build(UnitPalette.Of(red)) : null;
}
