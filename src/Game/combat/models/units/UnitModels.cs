/*
 * Maps a model name from the unit data to a function that builds that model. Build looks the name
 * up, turns the side flag into one of the two shared palettes and hands it to the function found,
 * while Has and Names read the same table. An entry is either a model's own Build method or a
 * closure from OnePiece, which holds the hit box and shape until a palette arrives.
 */
using System;

/// <summary>The unit models by the name the unit data gives them.</summary>
public static class UnitModels
{
    /// <summary>
    /// Ordinal comparison makes names case-sensitive. Index initialisers let a later entry replace
    /// an earlier one with an equal name without an error, so names must stay distinct.
    /// </summary>
    static readonly Dictionary<string, Func<UnitPalette, UnitModel>> Builders = new(StringComparer.Ordinal)
    {
        [TankModel.Name] = TankModel.Build,
        [AntiAirModel.Name] = AntiAirModel.Build,
        [HelicopterModel.Name] = HelicopterModel.Build,
        [JetModel.Name] = JetModel.Build,
        [BunkerModel.Name] = OnePiece(BunkerModel.Name, new Vector3(0f, 1.6f, 0f), new Vector3(10f, 3.2f, 8f), BunkerModel.Shape),
        [FuelDepotModel.Name] = OnePiece(FuelDepotModel.Name, new Vector3(0f, 2.8f, 0f), new Vector3(16f, 5.6f, 7f), FuelDepotModel.Shape),
        [RadarModel.Name] = RadarModel.Build,
        [TruckModel.Name] = OnePiece(TruckModel.Name, new Vector3(0f, 1.6f, 0f), new Vector3(2.8f, 3.2f, 7.6f), TruckModel.Shape),
        [OutpostModel.Name] = OnePiece(OutpostModel.Name, new Vector3(0f, 2.5f, 0f), new Vector3(9f, 5f, 7f), OutpostModel.Shape),
        [MissileLauncherModel.Name] = MissileLauncherModel.Build,
        [ArmoredCarModel.Name] = ArmoredCarModel.Build,
        [PatrolBoatModel.Name] = PatrolBoatModel.Build,
        [FortressModel.Name] = FortressModel.Build,
        [FortressTurretModel.Name] = FortressTurretModel.Build,
    };

    // The one-piece models differ only in their shapes and hit boxes.
    static Func<UnitPalette, UnitModel> OnePiece(string name, Vector3 boxCenter, Vector3 boxSize, Action<UnitKit, UnitPalette> shape) =>
        paint => UnitModel.OnePiece(name, boxCenter, boxSize, paint, shape);

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>
    /// Null answers false here, whereas Build passes its name straight to the dictionary, which
    /// throws on null.
    /// </summary>
    public static bool Has(string? name) => name is not null && Builders.ContainsKey(name);

    /// <summary>A new model painted for a side, or null for an unknown name.</summary>
    public static UnitModel? Build(string name, bool red) =>
        Builders.TryGetValue(name, out var build) ? build(UnitPalette.Of(red)) : null;
}
