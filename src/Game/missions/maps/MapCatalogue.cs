/// <summary>The maps missions are flown on, each in data/maps/NAME.json, read each time a mission is built.</summary>
public static class MapCatalogue
{
    /// <summary>The shipped maps; missions name one of these.</summary>
    public static readonly string[] Shipped = ["desert", "valley", "coast"];

    public static bool Exists(string name) => IsName(name) && GameData.Exists(MapStyle.FileOf(name));

    /// <summary>A map's name is a plain word, so it cannot reach outside the maps folder.</summary>
    public static bool IsName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (var c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c is '-' or '_')) return false;
        return true;
    }

    /// <summary>The checked map; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static MapStyle Load(string name) => GameData.Load<MapStyle>(MapStyle.FileOf(name));
}
