using System;

/// <summary>The helicopter models by id, and one template per authored helicopter that builds its model with its data.</summary>
public static class HelicopterModels
{
    /// <summary>Template names are this prefix and the helicopter's name.</summary>
    public const string TemplatePrefix = "Helicopter.";

    static readonly Dictionary<string, Func<HelicopterData, GameObject>> Builders = new()
    {
        ["Scout"] = ScoutModel.Build,
        ["Attack"] = AttackModel.Build,
        ["Tandem"] = TandemModel.Build,
    };

    public static IEnumerable<string> Ids => Builders.Keys;

    public static bool Has(string? id) => id is not null && Builders.ContainsKey(id);

    /// <summary>A new model for <paramref name="data"/>, its guns mounted; null (with a log line) for an unknown model.</summary>
    public static GameObject? Build(HelicopterData data)
    {
        if (Builders.TryGetValue(data.model ?? "", out var build)) return build(data);
        Log.Error("helicopter \"" + data.name + "\": no model \"" + data.model + "\"");
        return null;
    }

    public static void RegisterTemplates(HelicopterCatalogue catalogue)
    {
        foreach (var data in catalogue.helicopters)
        {
            var entry = data;
            Templates.Register(entry.helicopter, () => Build(entry) ?? new GameObject(entry.helicopter));
        }
    }
}
