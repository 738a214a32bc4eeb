using System.Globalization;
using Orvane.Tool;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>A new run of the game over the host's new world: the game's statics back to their start, stored settings empty.</summary>
internal static class Fresh
{
    public static void Run()
    {
        RunStatics.ResetAll();
        StoredSettings.OpenInMemory();
        Clock.Set(null);
        Analytics.Service = new QuietAnalytics();
        Log.ToConsole = false;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
