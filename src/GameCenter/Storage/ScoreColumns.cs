namespace Skyguard.GameCenter.Storage;

/// <summary>The fixed whitelist of score columns: SQL only ever names a column taken from this table.</summary>
internal static class ScoreColumns
{
    public const int Count = 5;

    public static readonly string[] Names = ["score_1", "score_2", "score_3", "score_4", "score_5"];

    /// <summary>Position of the column with exactly that name, −1 for anything else.</summary>
    public static int IndexOf(string? name)
    {
        for (int i = 0; i < Names.Length; i++)
        {
            if (string.Equals(Names[i], name, StringComparison.Ordinal)) return i;
        }
        return -1;
    }
}
