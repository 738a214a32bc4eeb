namespace Skyguard.Game.Data;

/// <summary>Collects the problems of one data file, each named by its field path.</summary>
public sealed class DataCheck
{
    readonly List<string> problems = new();

    public DataCheck(string file) => File = file;

    public string File { get; }

    public IReadOnlyList<string> Problems => problems;

    public void Fail(string field, string problem) => problems.Add(field + ": " + problem);

    public void Require(bool condition, string field, string problem)
    {
        if (!condition) Fail(field, problem);
    }

    public void NotEmpty(string? value, string field) => Require(!string.IsNullOrWhiteSpace(value), field, "must not be empty");

    /// <summary>The field path of entry <paramref name="k"/> of a list, or null once a missing entry is noted.</summary>
    public string? Entry(object? entry, string list, int k)
    {
        var field = list + "[" + k + "]";
        if (entry is null) Fail(field, "must not be null");
        return entry is null ? null : field;
    }

    /// <summary>A name that must be given and that no earlier entry of its list (gathered in <paramref name="seen"/>) has.</summary>
    public void UniqueName(ISet<string> seen, string? name, string field, string whyUnique)
    {
        NotEmpty(name, field);
        if (!string.IsNullOrEmpty(name) && !seen.Add(name)) Fail(field, "\"" + name + "\" is used twice; " + whyUnique);
    }

    public void Positive(double value, string field) => Require(value > 0, field, "must be greater than 0 (is " + value + ")");

    public void NotNegative(double value, string field) => Require(value >= 0, field, "must not be negative (is " + value + ")");

    /// <summary>Throws the first problem as a <see cref="DataError"/> (the rest are in the message).</summary>
    public void ThrowIfFailed()
    {
        if (problems.Count == 0) return;
        var first = problems[0];
        var colon = first.IndexOf(": ", System.StringComparison.Ordinal);
        var field = colon > 0 ? first[..colon] : "";
        var problem = colon > 0 ? first[(colon + 2)..] : first;
        if (problems.Count > 1) problem += " (and " + (problems.Count - 1) + " more: " + string.Join("; ", problems.GetRange(1, problems.Count - 1)) + ")";
        throw new DataError(File, field, problem);
    }
}
