using System;

namespace Orvane.Tool;

/// <summary>A list of authored entries each known by its own name: every entry given, every name given once.</summary>
public static class NamedEntries
{
    /// <summary>Checks each entry of <paramref name="entries"/> (named "<paramref name="list"/>[k]"), then hands the present ones with their field path to <paramref name="checkEntry"/>.</summary>
    public static void Check<T>(DataCheck check, T?[] entries, string list, Func<T, string?> nameOf, string whyUnique, Action<T, string> checkEntry)
        where T : class
    {
        var names = new HashSet<string>();
        for (var k = 0; k < entries.Length; k++)
        {
            var entry = entries[k];
            if (check.Entry(entry, list, k) is not { } field) continue;
            check.UniqueName(names, nameOf(entry!), field + ".name", whyUnique);
            checkEntry(entry!, field);
        }
    }
}
