using System;
using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>The command line's --headless: the game on the engine's headless host, with no window and no audio.</summary>
static class HeadlessRunner
{
    // Without --frames the loop runs until the game quits, but never longer than an hour of its shortest frames.
    const double LongestRunSeconds = 60 * 60;

    public static int Run(HostOptions options)
    {
        using var host = new HeadlessHost(options.FrameTimes) { AllowExceptions = true };
        Screen.SetResolution(options.Width, options.Height);
        RepeatableRun.FixFromNow();
        GameBoot.Start(options);
        // A replay ends with its last recorded frame.
        host.StepUntil(static () => Application.quitRequested || ReplayRun.Done,
            options.Frames ?? (int)Math.Min(int.MaxValue, LongestRunSeconds / options.FrameTimes.Min));
        ReplayRun.LoopEnded();
        Application.NotifyQuit();
        return ReplayRun.Finish(options, 0);
    }
}
