/// <summary>The enabled units of the current world, kept from their enable and disable hooks so a search never walks the scene.</summary>
internal static class HpRoster
{
    static readonly List<Hp> Units = new();
    static World? owner;

    public static IReadOnlyList<Hp> All
    {
        get { Sync(); return Units; }
    }

    public static void Add(Hp unit)
    {
        Sync();
        Units.Add(unit);
    }

    public static void Remove(Hp unit)
    {
        Sync();
        Units.Remove(unit);
    }

    // A new world starts with nobody on the roll.
    static void Sync()
    {
        if (ReferenceEquals(owner, World.Current)) return;
        Units.Clear();
        owner = World.Current;
    }
}
