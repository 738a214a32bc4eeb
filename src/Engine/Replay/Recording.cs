using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// What drives one run, so it can be played again to the same end: the scene it started in, the seed of
/// the random numbers, the wall-clock moment it started at, the settings it started from, the version of
/// the data it ran on, each frame's length and input, and the hash of the state it ended in.
/// </summary>
public sealed class Recording
{
    /// <summary>The most frames a recording holds: an hour at 60 frames a second.</summary>
    public const int MaxFrames = 60 * 60 * 60;

    public string scene = "";
    public int seed;
    /// <summary>The wall clock when the run started, as local ticks.</summary>
    public long startedAtTicks;
    /// <summary>A hash of the data files the run's mission uses; a replay on other data is refused.</summary>
    public string dataVersion = "";
    /// <summary>True when the mission bot flew the run: its replay flies with the bot again.</summary>
    public bool bot;
    /// <summary>Stars the run won (0 for a run not won); the best win of a mission is the one kept.</summary>
    public int stars;
    public List<StoredValue> settings = new();
    public readonly List<InputFrame> frames = new();
    /// <summary>The hash of the state the run ended in; empty until it has ended.</summary>
    public string stateHash = "";

    public DateTime StartedAt => new(Math.Clamp(startedAtTicks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), DateTimeKind.Local);
}
