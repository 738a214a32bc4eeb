using System;
using System.Diagnostics;

/// <summary>
/// Plays a mission by itself through the player's own controls: starts it from the briefing and
/// pre-mission pages, steers with the keys the HUD maps onto
/// its on-screen stick, presses the gun buttons while a target is locked and the power-up buttons when low, declines the extra chance,
/// confirms the end page through its button, prints one line of JSON with the result and quits.
/// Started by the host's --autoplay.
/// </summary>
public sealed partial class MissionBot : Component
{
    /// <summary>Game seconds after which a mission still going counts as lost.</summary>
    public float giveUpAfter = 600f;

    const int NoMissionFrames = 120;

    int frames;
    float played;
    readonly Stopwatch clock = new();
    bool done;
    // The clock the bot's waits for a page run on: unscaled, as the pages run while the game is paused,
    // and cut per frame as the game's clock is, so one stalled frame cannot use up a whole wait.
    float waitClock;
    // More fields for the final line, written by a run that started on the mission list.
    string extra = "";

    /// <summary>
    /// Makes the bot; it lives across scene loads and plays the mission the host starts, or with
    /// <paramref name="wholeRoad"/> the whole road from the main menu and back.
    /// </summary>
    public static MissionBot Begin(bool wholeRoad = false)
    {
        // The bot holds the device's controls, so the HUD's stick is the one on screen.
        HelicopterController.indexController = 0;
        outcome = null;
        printedStateHash = null;
        MissionStateHash.Forget();
        var go = new GameObject("MissionBot");
        DontDestroyOnLoad(go);
        var bot = go.AddComponent<MissionBot>();
        bot.road = wholeRoad;
        return bot;
    }

    protected override void Update()
    {
        if (done) return;
        if (!clock.IsRunning) clock.Start();
        frames++;
        waitClock += Time.unscaledDeltaTime;
        if (AtMainMenu()) return;
        if (AtHangar()) return;
        if (Confirmed()) return;
        var level = LevelManager.instance;
        if (level is null || !Alive(level))
        {
            // A scene that is no mission has nothing to play.
            if (frames < NoMissionFrames) return;
            Log.Error("MissionBot: scene \"" + SceneManager.ActiveSceneName + "\" has no mission controller");
            Finish("nothing-to-play");
            return;
        }
        NoteFlown();
        if (StartMission()) return;
        if (ConfirmEndPage(level)) { Release(); return; }
        played += Time.deltaTime;
        if (played > giveUpAfter && !level.isWin && !level.isLose) level.Lose();
        var player = LevelManager.player;
        if (player is null || !Alive(player) || player.dead) { Release(); return; }
        // The tutorial's marked places first, as the guide asks; a destination is flown right into; a unit is fought from a little way off.
        var mark = played < FollowGuideFor ? GuideMark() : null;
        // Shots at a keep its turrets still shield are wasted ammunition.
        var locked = player.target is { } lockedOn && !Shielded(lockedOn) && Worth(level, lockedOn);
        var passing = Passing(locked ? player.target : null);
        if (mark is not null) Steer(player, mark.transform.position, 0f);
        else Steer(player, Aim(level, player), passing || (level.targets.Count == 0 && level.target is not null) ? 0f : 70f);
        locked &= !passing;
        Fire(locked, locked && Vector3.Distance(player.target!.transform.position, player.transform.position) <= straightShotsWithin);
        UsePowerUps(player);
    }

    /// <summary>Game seconds the bot follows the tutorial's marks; after that it only fights, so no step can hold it.</summary>
    const float FollowGuideFor = 45f;

    static TutorialMark? GuideMark() => TutorialManager.IsInitialized ? TutorialMark.Ahead(TutorialManager.Instance!.state) : null;

    /// <summary>Game seconds the bot keeps closing on a unit while the lock holds another one.</summary>
    public float keepLockFor = 1f;

    Hp? closingOn;
    float closingOnLockedAt;

    Vector3? Aim(LevelManager level, HelicopterController player)
    {
        // The guns fire at the lock, so the lock is what to close on; hovering at the chosen target's
        // distance while the lock holds a unit out of range behind it would never hit anything. The
        // unit is kept while the lock comes back to it: following the lock from one unit to another and
        // back as the helicopter turns leaves the guns aimed at neither.
        if (level.targets.Count > 0 || level.target is null)
        {
            var kept = closingOn is not null && Alive(closingOn) && !closingOn.dead && Time.time - closingOnLockedAt <= keepLockFor;
            if (player.target is { } locked && Alive(locked) && !locked.dead && Worth(level, locked))
            {
                if (!kept) closingOn = locked;
                if (locked == closingOn) closingOnLockedAt = Time.time;
                kept = true;
            }
            if (kept) return Unshielded(closingOn!, player.transform.position).transform.position;
        }
        // The nearest one left: going down the list in order crosses the map and back between kills.
        Hp? nearest = null;
        var best = float.PositiveInfinity;
        var at = player.transform.position;
        foreach (var target in level.targets)
        {
            if (!Alive(target) || target.dead) continue;
            var d = Vector3.DistanceSquared(target.transform.position, at);
            if (d < best) { best = d; nearest = target; }
        }
        if (nearest is not null) return Unshielded(nearest, at).transform.position;
        if (level.target is not null) return level.target.position;
        var red = level.FindNearRedWithoutPlayer(player.transform.position, 5000f);
        return red?.transform.position;
    }

    // A keep behind its turrets takes no damage: go for the nearest turret first, on this side of the
    // keep, so that flying at it puts the turret and not the keep in the lock.
    static Hp Unshielded(Hp unit, Vector3 from)
    {
        if (unit is not PartShieldedNpc { Shielded: true } core) return unit;
        Hp nearest = unit;
        var best = float.PositiveInfinity;
        foreach (var part in core.childs)
        {
            if (part is null || !Alive(part) || part.dead) continue;
            var d = Vector3.DistanceSquared(part.transform.position, from);
            if (d < best) { best = d; nearest = part; }
        }
        return nearest;
    }

    static bool Shielded(Hp? unit) => unit is PartShieldedNpc { Shielded: true };

    /// <summary>How the last run of the bot ended ("win", "lose", "unfinished", "nothing-to-play"); null while it plays.</summary>
    public static string? outcome;

    void Finish(string result)
    {
        done = true;
        Release();
        PrintLine(scene ?? SceneManager.ActiveSceneName, result, frames, frames > 0 ? clock.Elapsed.TotalMilliseconds / frames : 0d, extra);
        Application.Quit();
    }

    // Stopped from outside (the frame limit, the window closed) before the mission was decided.
    protected override void OnApplicationQuit()
    {
        if (done) return;
        done = true;
        Release();
        PrintLine(scene ?? SceneManager.ActiveSceneName, "unfinished", frames, frames > 0 ? clock.Elapsed.TotalMilliseconds / frames : 0d, extra);
    }

    /// <summary>The line of a run that had nothing to start: the host refused the scene or the data.</summary>
    public static void ReportNothing(string scene) => PrintLine(scene, "nothing-to-play", 0, 0d, "");

    /// <summary>The state hash the bot's last line carried; a recording keeps it as the state the run ended in.</summary>
    public static string? printedStateHash;

    static void PrintLine(string scene, string result, int frames, double perStep, string extra)
    {
        outcome = result;
        printedStateHash = MissionStateHash.Final();
        Console.Out.WriteLine(Line(scene, result, frames, perStep, extra, printedStateHash));
    }

    /// <summary>The one line of JSON that ends a run, the bot's or a replay's.</summary>
    public static string Line(string scene, string result, int frames, double perStep, string extra, string stateHash) =>
        "{\"scene\":" + JsonText(scene) + ",\"result\":\"" + result + "\",\"frames\":" + frames
            + ",\"sim_ms_per_step\":" + perStep.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + extra
            + ",\"state_hash\":\"" + stateHash + "\"}";

    static string JsonText(string text) => System.Text.Json.JsonSerializer.Serialize(text);
}
