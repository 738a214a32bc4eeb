/// <summary>The helicopter the player last chose in the hangar, kept as its place in the hangar's list.</summary>
public static class StoredHelicopter
{
    public const string IndexKey = "IndexHelicopter";

    /// <summary>The stored place, or 0 when none was stored.</summary>
    public static int Index => StoredSettings.GetInt(IndexKey, 0);

    /// <summary>
    /// The chosen helicopter of <paramref name="catalogue"/>; a place outside the list (an older save, a
    /// shorter list) gives the first one. Null only when the list is empty.
    /// </summary>
    public static HelicopterData? Of(HelicopterCatalogue catalogue)
    {
        var helicopters = catalogue.helicopters;
        if (helicopters.Length == 0) return null;
        var index = Index;
        if (index < 0 || index >= helicopters.Length)
        {
            Log.Warning("stored helicopter " + index + " is not in the hangar's list of " + helicopters.Length + "; flying the first");
            index = 0;
        }
        return helicopters[index];
    }
}
