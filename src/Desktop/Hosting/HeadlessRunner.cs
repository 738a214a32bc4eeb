using Skyguard.Engine;

namespace Skyguard.Desktop;

/// <summary>The same game loop with no window and no audio, at a fixed frame time.</summary>
static class HeadlessRunner
{
    const double FrameSeconds = 1d / 60d;

    // Without --frames the loop runs until the game quits, but never longer than an hour of game frames.
    const int FrameCap = 60 * 60 * 60;

    public static int Run(HostOptions options)
    {
        var world = World.Reset();
        Screen.SetResolution(options.Width, options.Height);
        GameBoot.Start(options);
        var frames = options.Frames ?? FrameCap;
        for (var i = 0; i < frames && !Application.quitRequested; i++)
        {
            Input.BeginFrame();
            world.Frame(FrameSeconds);
        }
        Application.NotifyQuit();
        return 0;
    }
}
