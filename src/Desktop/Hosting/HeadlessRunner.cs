using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>The command line's --headless: the game on the engine's headless host, with no window and no audio.</summary>
static class HeadlessRunner
{
    // Without --frames the loop runs until the game quits, but never longer than an hour of game frames at 1/60 s.
    const int FrameCap = 60 * 60 * 60;

    public static int Run(HostOptions options)
    {
        using var host = new HeadlessHost(options.FrameTimes) { AllowExceptions = true };
        Screen.SetResolution(options.Width, options.Height);
        GameBoot.Start(options);
        host.RunUntilQuit(options.Frames ?? FrameCap);
        Application.NotifyQuit();
        return 0;
    }
}
