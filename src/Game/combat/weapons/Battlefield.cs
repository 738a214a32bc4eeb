/// <summary>The battlefield in use; a fresh run starts with one that reads the scene.</summary>
public static class Battlefield
{
    static IBattlefield? current;

    static Battlefield() => RunStatics.OnReset(static () => current = null);

    /// <summary>Never empty: unset (or set to null) it is a <see cref="SceneBattlefield"/>.</summary>
    public static IBattlefield Current
    {
        get => current ??= new SceneBattlefield();
        set => current = value;
    }
}
