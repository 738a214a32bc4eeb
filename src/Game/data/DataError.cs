using System;

namespace Skyguard.Game.Data;

/// <summary>An authored data file that cannot be used: which file, which field, what is wrong.</summary>
public sealed class DataError : Exception
{
    public DataError(string file, string field, string problem)
        : base(file + ": " + (field.Length > 0 ? field + ": " : "") + problem)
    {
        File = file;
        Field = field;
        Problem = problem;
    }

    public string File { get; }
    public string Field { get; }
    public string Problem { get; }
}
