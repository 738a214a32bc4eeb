using System;
using System.Diagnostics;
using System.Numerics;
using Skyguard.Engine;

/// <summary>
/// Plays a mission by itself: turns the helicopter towards the next target (or the destination), flies
/// on with the keyboard controls, fires while a target is locked, declines the extra chance, confirms
/// the end page, prints one line of JSON with the result and quits. Started by the host's --autoplay.
/// </summary>
public sealed class MissionBot : Component
{
    /// <summary>Game seconds after which a mission still going counts as lost.</summary>
    public float giveUpAfter = 600f;

    const int NoMissionFrames = 120;

    int frames;
    float played;
    readonly Stopwatch clock = new();
    bool firing;
    bool done;

    /// <summary>Makes the bot; it lives across scene loads and plays the mission the host starts.</summary>
    public static MissionBot Begin()
    {
        // The bot flies with the keyboard controls, which the rig reads in editor mode.
        AppSettings.Set("editor", "true");
        var go = new GameObject("MissionBot");
        DontDestroyOnLoad(go);
        return go.AddComponent<MissionBot>();
    }

    protected override void Update()
    {
        if (done) return;
        if (!clock.IsRunning) clock.Start();
        frames++;
        var level = LevelManager.instance;
        if (level is null || !Alive(level))
        {
            // A scene that is no mission has nothing to play.
            if (frames < NoMissionFrames) return;
            Log.Error("MissionBot: scene \"" + SceneManager.ActiveSceneName + "\" has no mission controller");
            Finish("lose");
            return;
        }
        if (ConfirmEndPage(level)) return;
        played += Time.deltaTime;
        if (played > giveUpAfter && !level.isWin && !level.isLose) level.Lose();
        var player = LevelManager.player;
        if (player is null || !Alive(player) || player.dead) { Release(); return; }
        // A destination is flown right into; a unit is fought from a little way off.
        Steer(player, Aim(level, player), level.targets.Count == 0 && level.target is not null ? 0f : 70f);
        Fire(player.target is not null);
    }

    // Declines the extra chance and leaves through whichever end page is open.
    bool ConfirmEndPage(LevelManager level)
    {
        if (GameManager.extraChance is { isShowing: true }) { level.Lose(); return true; }
        if (level.isWin && GameManager.win is Win { root.activeSelf: true } win) { Finish("win"); win.MainMenu(); return true; }
        if (level.isLose && GameManager.gameOver is GameOver { root.activeSelf: true } lose) { Finish("lose"); lose.MainMenu(); return true; }
        return level.isWin || level.isLose;
    }

    static Vector3? Aim(LevelManager level, HelicopterController player)
    {
        foreach (var target in level.targets)
            if (Alive(target) && !target.dead) return target.transform.position;
        if (level.target is not null) return level.target.position;
        var red = level.FindNearRedWithoutPlayer(player.transform.position, 5000f);
        return red?.transform.position;
    }

    static void Steer(HelicopterController player, Vector3? aim, float standOff)
    {
        var at = player.transform.position;
        // The rig looks and flies along its back: the camera and the model face its −z.
        var heading = player.transform.eulerAngles.Y + 180f;
        var to = (aim ?? at - player.transform.forward * 200f) - at;
        var wanted = MathF.Atan2(to.X, to.Z) * 180f / MathF.PI;
        var turn = MathX.DeltaAngle(heading, wanted);
        var distance = new Vector2(to.X, to.Z).Length();
        Input.SetKey(KeyCode.D, turn > 4f);
        Input.SetKey(KeyCode.A, turn < -4f);
        // Pushing the stick (W) moves the rig on; the arrows only change the view's width.
        Input.SetKey(KeyCode.W, MathF.Abs(turn) < 40f && distance > standOff);
        Input.SetKey(KeyCode.S, standOff > 0f && distance < standOff * 0.6f);
    }

    void Fire(bool locked)
    {
        if (locked == firing) return;
        firing = locked;
        Input.SetKey(KeyCode.E, locked);
        Input.SetKey(KeyCode.Q, locked);
    }

    void Release()
    {
        Input.SetKey(KeyCode.D, false);
        Input.SetKey(KeyCode.A, false);
        Input.SetKey(KeyCode.W, false);
        Input.SetKey(KeyCode.S, false);
        Fire(false);
    }

    void Finish(string result)
    {
        done = true;
        Release();
        var perStep = frames > 0 ? clock.Elapsed.TotalMilliseconds / frames : 0d;
        Console.Out.WriteLine("{\"scene\":\"" + SceneManager.ActiveSceneName + "\",\"result\":\"" + result + "\",\"frames\":" + frames
            + ",\"sim_ms_per_step\":" + perStep.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture) + "}");
        Application.Quit();
    }
}
