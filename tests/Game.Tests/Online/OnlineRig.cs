using System;
using System.Diagnostics;
using System.Threading.Tasks;
using Orvane.Server;
using Center = Orvane.Server.GameCenter;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Online;

/// <summary>
/// One start of the game against a server: a headless world whose frames are stepped while replies arrive.
/// Retries are quick and few; a second rig over the same stored settings is the game's next start.
/// </summary>
internal sealed class OnlineRig : IDisposable
{
    public const float TimeoutSeconds = 1f;
    public const int ReplyCap = 64 * 1024;

    public OnlineRig(string baseUrl, bool freshStore = true)
    {
        Host = new HeadlessHost();
        if (freshStore) Fresh.Run();
        else
        {
            // The next start: the statics begin again, the stored settings stay.
            Orvane.Tool.RunStatics.ResetAll();
            Log.ToConsole = false;
        }
        AppSettings.Set(GameCenterAddress.UrlSetting, baseUrl);
        AppSettings.Set(GameCenterAddress.StartingSetting, "false");
        AppSettings.Set("gameCenter.retrySeconds", "0.05");
        AppSettings.Set("gameCenter.tries", "3");
        AppSettings.Set("web.timeoutSeconds", TimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AppSettings.Set("web.maxReplyBytes", ReplyCap.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public HeadlessHost Host { get; }

    /// <summary>Steps frames (about 5 ms of wall time each) until the condition holds; false after the time limit.</summary>
    public async Task<bool> Until(Func<bool> condition, double seconds = 10)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            Host.Step();
            if (condition()) return true;
            await Task.Delay(5);
        }
        return false;
    }

    /// <summary>Until no login and no score is on its way.</summary>
    public Task<bool> Settled(double seconds = 10) => Until(() =>
        !ScoreSender.Sending && !(EngineObject.Alive(Center.instance) && Center.instance!.user.loggingIn), seconds);

    public void Dispose()
    {
        Host.Dispose();
        AppSettings.Reload();
    }
}
