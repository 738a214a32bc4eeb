using System;
using System.Threading;
using Skyguard.Engine;

namespace Skyguard.SettingsChild;

/// <summary>
/// Usage: Skyguard.SettingsChild &lt;folder&gt; [lock]. Opens the stored settings there, writes a few keys,
/// prints "written" and sleeps until it is killed, so nothing is closed or flushed on the way out.
/// With "lock" it takes the data folder's lock instead, prints "locked" and sleeps.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length is < 1 or > 2)
        {
            Console.Error.WriteLine("usage: Skyguard.SettingsChild <folder> [lock]");
            return 2;
        }

        Log.ToConsole = false;
        if (args.Length == 2)
        {
            using var held = DataFolderLock.TryAcquire(args[0]);
            Console.WriteLine(held is null ? "not locked" : "locked");
            Console.Out.Flush();
            Thread.Sleep(Timeout.Infinite);
            return 0;
        }
        StoredSettings.Open(args[0]);
        StoredSettings.SetInt("coins", 987654321);
        StoredSettings.SetFloat("distance", 3.4028235e38f);
        StoredSettings.SetString("story", new string('س', 300_000));
        StoredSettings.SetInt("coins", 123456789);
        StoredSettings.SetString("pilot", "written last");

        Console.WriteLine("written");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
