namespace Skyguard.GameCenter.Storage;

public enum StoreKind
{
    Sqlite,
    Postgres,
}

/// <summary>Where scores live: a SQLite file, or a PostgreSQL(-compatible) database by connection string.</summary>
public sealed record StoreSetting(StoreKind Kind, string Target)
{
    public static StoreSetting Sqlite(string path) => new(StoreKind.Sqlite, path);

    public static StoreSetting Postgres(string connectionString) => new(StoreKind.Postgres, connectionString);

    /// <summary>Reads "sqlite:PATH" or "postgres:CONNECTION"; null with a reason for anything else.</summary>
    public static StoreSetting? Parse(string text, out string? problem)
    {
        problem = null;
        if (text.StartsWith("sqlite:", StringComparison.Ordinal) && text.Length > "sqlite:".Length)
            return Sqlite(text["sqlite:".Length..]);
        if (text.StartsWith("postgres:", StringComparison.Ordinal) && text.Length > "postgres:".Length)
            return Postgres(text["postgres:".Length..]);
        problem = "--db takes sqlite:PATH or postgres:CONNECTION";
        return null;
    }

    /// <summary>Never prints a connection string, which may hold a password.</summary>
    public override string ToString() => Kind == StoreKind.Sqlite ? "sqlite:" + Target : "postgres";
}
