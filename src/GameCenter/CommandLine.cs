/*
 * Starts from default options and walks the arguments as pairs of name and value, overwriting one
 * option at a time. The result is null when an argument is wrong and also for --help, with the
 * text to show in problem, so success is told by a non-null result. The first wrong argument ends
 * the walk, and an option given twice keeps its last value.
 */
using System.Globalization;
using Skyguard.GameCenter.Hosting;
using Skyguard.GameCenter.Storage;

namespace Skyguard.GameCenter;

/// <summary>The options of ./gamecenter; a wrong one gives a single line saying which and why.</summary>
internal static class CommandLine
{
    public const string Usage =
        "usage: gamecenter [--urls URL] [--db sqlite:PATH | postgres:CONNECTION] [--data DIR] [--rate-limit N/SECONDS] [--max-body BYTES]";

    public static GameCenterOptions? Parse(string[] args, out string? problem)
    {
        problem = null;
        var options = new GameCenterOptions
        {
            Urls = "http://127.0.0.1:5080",
            Store = StoreSetting.Sqlite(DefaultDatabase()),
            LogToConsole = true,
        };
        for (int i = 0; i < args.Length; i++)
        {
            string name = args[i];
            // Tested before the check for a value, so that --help works as the last argument.
            if (name is "--help" or "-h")
            {
                problem = Usage;
                return null;
            }
            if (i + 1 >= args.Length)
            {
                problem = name + " needs a value. " + Usage;
                return null;
            }
            // Steps over the value, so the loop's own increment lands on the next name.
            string value = args[++i];
            switch (name)
            {
                case "--urls":
                    options.Urls = value;
                    break;
                case "--db":
                    StoreSetting? store = StoreSetting.Parse(value, out problem);
                    // The call above has already assigned problem, so it is handed on as it is.
                    if (store is null) return null;
                    options.Store = store;
                    break;
                case "--data":
                    options.DataFolder = value;
                    break;
                case "--rate-limit":
                    if (!TryRate(value, options)) return Fail(out problem, "--rate-limit takes N/SECONDS, for example 120/10");
                    break;
                case "--max-body":
                    // NumberStyles.None takes digits only, so a sign, a space or a separator
                    // fails, as does a number too large for an int.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int bytes) || bytes < 256)
                        return Fail(out problem, "--max-body takes a number of bytes, at least 256");
                    options.MaxBodyBytes = bytes;
                    break;
                default:
                    return Fail(out problem, "unknown option " + name + ". " + Usage);
            }
        }
        return options;
    }

    /// <summary>The game's data folder, where the embedded server keeps its file too.</summary>
    private static string DefaultDatabase()
    {
        string? home = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An unset or empty variable falls back to .local/share under the user's home folder.
        if (string.IsNullOrEmpty(home))
            home = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(home, "skyguard", "gamecenter.db");
    }

    private static bool TryRate(string value, GameCenterOptions options)
    {
        string[] parts = value.Split('/');
        // 120/10 splits into 120 permits and a window of 10 seconds. Both parts must pass before
        // the options are touched, so a refused value leaves them unchanged.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int permits) || permits < 1
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int seconds) || seconds < 1)
            return false;
        options.RateLimitPermits = permits;
        options.RateLimitWindow = TimeSpan.FromSeconds(seconds);
        return true;
    }

    /// <summary>
    /// Lets a switch branch set the problem and return null in one statement.
    /// </summary>
    private static GameCenterOptions? Fail(out string? problem, string message)
    {
        problem = message;
        return null;
    }
}
