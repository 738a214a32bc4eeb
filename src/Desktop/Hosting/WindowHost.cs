/*
 * Opens the native window, runs the game's frame loop in it and turns the outcome into the
 * process's exit code. Run sets the window up and hands over to Loop, which builds the renderer,
 * sound and input, starts the game and then steps the world until something asks to quit. Drawing
 * sits in a callback given to the world, and shares the quitting and screenshot flags with the
 * loop through captured locals.
 */
using System;
using System.IO;
using Raylib_cs;
using Skyguard.Engine;
using Skyguard.Desktop.Audio;
using Skyguard.Desktop.Rendering;

namespace Skyguard.Desktop;

/// <summary>The game in a native window: input in, one engine frame, the world and the interface drawn, sound played.</summary>
static class WindowHost
{
    /// <summary>
    /// Returns 3 when the window does not open and otherwise Loop's code: 4 for a font error, 1 for
    /// a failed quit screenshot, else what ReplayRun.Finish gives.
    /// </summary>
    public static int Run(HostOptions options)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags while creating the window, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, "Skyguard");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("skyguard: the window could not be opened (is the display reachable? try: xvfb-run -a ./play)");
            return 3;
        }
        Raylib.SetWindowMinSize(320, 240);
        // Raylib closes on Escape by default; with no exit key, Escape is left to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        try
        {
            return Loop(options);
        }
        finally
        {
            // Loop's using locals are disposed as it returns, so the renderer is released while
            // the window still exists.
            Raylib.CloseWindow();
        }
    }

    static int Loop(HostOptions options)
    {
        var world = World.Reset();
        // A font named on the command line wins over one named in the settings file.
        var configuredFont = AppSettings.Get("font");
        using var renderer = new FrameRenderer(options.Font ?? (configuredFont.Length > 0 ? configuredFont : null));
        if (renderer.FontError is { } fontError)
        {
            Console.Error.WriteLine("skyguard: " + fontError);
            return 4;
        }
        using var sound = new SoundPlayer();
        var input = new InputFeeder();
        var window = new WindowMode(!options.FixedFrameTime && !options.SizeGiven && !ReplayRun.Active(options), options.Width, options.Height);
        window.Restore();
        // A recorded size replaces the restored one, and Screen is then given the size read back,
        // before the game starts.
        if (ReplayRun.FirstScreen is { } recorded) Raylib.SetWindowSize(recorded.width, recorded.height);
        Screen.SetResolution(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (options.FixedFrameTime) RepeatableRun.Fix();
        GameBoot.Start(options);

        string? screenshotOnQuit = options.Screenshot is null ? null : Path.GetFullPath(options.Screenshot);
        var frame = 0;
        var quitting = false;
        var screenshotFailed = false;
        world.drawFrame = () =>
        {
            // The loop sets quitting before it steps the world, so the final frame knows it is the
            // last.
            var last = quitting;
            string? shot = null;
            if (Raylib.IsKeyPressed(KeyboardKey.F12)) shot = Path.Combine(DataFolder.Ensure(), "screenshot-" + Clock.Now.ToString("yyyyMMdd-HHmmss") + ".png");
            // One shot per frame: on the last one the requested path replaces an F12 path.
            if (last && screenshotOnQuit is not null) shot = screenshotOnQuit;
            renderer.Draw(shot);
            if (shot is null) return;
            if (renderer.ScreenshotError is null) Log.Info("screenshot saved: " + shot);
            else if (shot == screenshotOnQuit) screenshotFailed = true;
        };

        var focused = true;
        var minimised = false;
        while (!ReplayRun.Done)
        {
            // Decided ahead of the frame: with Frames at 3, frame index 2 sets it, that frame
            // still runs, and the loop breaks after three.
            quitting = Raylib.WindowShouldClose() || Application.quitRequested || (options.Frames is { } max && frame >= max - 1) || ReplayRun.OnLastFrame;
            // A fixed step draws as fast as it can: its frames do not follow the wall clock.
            window.Update();
            // Zero lifts Raylib's cap; a targetFrameRate of zero or less falls back to 60.
            Raylib.SetTargetFPS(options.FixedFrameTime ? 0 : Application.targetFrameRate > 0 ? Application.targetFrameRate : 60);
            Screen.SetResolution(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Feed(Raylib.GetScreenHeight());
            // A repeatable run must not pause because another window took the focus.
            if (!options.FixedFrameTime && !ReplayRun.Active(options)) TrackWindowState(ref focused, ref minimised);
            world.Frame(ReplaySession.BeforeFrame(options.FixedFrameTime ? RepeatableRun.FrameSeconds : Raylib.GetFrameTime()));
            sound.Update();
            frame++;
            if (quitting) break;
        }
        ReplayRun.LoopEnded();
        Application.NotifyQuit();
        window.Keep();
        var replayed = ReplayRun.Finish(options, 0);
        if (!screenshotFailed) return replayed;
        Console.Error.WriteLine("skyguard: the screenshot was not saved to " + screenshotOnQuit + ": " + renderer.ScreenshotError);
        return 1;
    }

    /// <summary>
    /// Notifies only on a change from the caller's remembered state, which starts as focused and
    /// not minimised.
    /// </summary>
    static void TrackWindowState(ref bool focused, ref bool minimised)
    {
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            Application.NotifyFocus(focused);
        }
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            minimised = nowMinimised;
            Application.NotifyPause(minimised);
        }
    }
}
