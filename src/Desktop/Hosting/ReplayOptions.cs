/*
 * Refuses options that would contradict a replay, which brings its own scene, frame times and
 * pilot. HostOptions.Parse calls it after reading all the arguments and returns its text as the
 * error.
 */
namespace Skyguard.Desktop;

/// <summary>What --record and --replay cannot be given with.</summary>
static class ReplayOptions
{
    public static string? Conflict(HostOptions o, bool frameTimeGiven)
    {
        if (o.Record is not null && o.Replay is not null) return "--record and --replay cannot be given together";
        // A recording alone may be combined with the options tested below.
        if (o.Replay is null) return null;
        if (o.Scene is not null) return "--replay plays the scene it was recorded in; leave out --scene";
        if (frameTimeGiven || o.FixedFrameTime) return "--replay plays the recorded frame times; leave out --frame-time and --fixed-frame-time";
        if (o.Autoplay) return "--replay flies with the bot when the bot made it; leave out --autoplay";
        return null;
    }
}
