using System;
using System.Collections;

namespace Skyguard.Engine;

public sealed partial class AudioSource
{
    const int MaxOneShots = 8;
    static long nextOneShotId;

    readonly AudioOneShot[] oneShotSlots = new AudioOneShot[MaxOneShots];
    int oneShotCount;
    AudioClip? clipValue;
    float pitchValue = 1f;
    bool loopValue;
    bool playing;
    bool paused;
    // Position in the clip (seconds, unwrapped) at a moment of real time; playback runs from there at pitch.
    double anchorPosition;
    double anchorRealTime;
    float pendingStart;

    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (value == clipValue) return;
            clipValue = value;
            if (playing) Stop();
        }
    }

    /// <summary>Playback speed and pitch together, 0.01..3.</summary>
    public float pitch
    {
        get => pitchValue;
        set
        {
            if (!float.IsFinite(value)) return;
            Rebase();
            pitchValue = MathX.Clamp(value, 0.01f, 3f);
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            Settle();
            loopValue = value;
        }
    }

    /// <summary>Sounding now: played, not paused, and (unless looping) not past the clip's end.</summary>
    public bool isPlaying
    {
        get { Settle(); return playing && !paused; }
    }

    public bool isPaused => paused;

    /// <summary>Changes whenever the host must restart or stop its voice: Play, Stop, a seek, a new clip.</summary>
    public int playVersion { get; private set; }

    /// <summary>Seconds into the clip (wrapped when looping); 0 when stopped. Setting it seeks (or sets where the next Play starts).</summary>
    public float time
    {
        get
        {
            Settle();
            if (!playing || clipValue is null) return 0f;
            var raw = RawPosition();
            var length = clipValue.length;
            if (length <= 0f) return 0f;
            return loopValue ? MathX.Repeat((float)raw, length) : (float)Math.Min(raw, length);
        }
        set
        {
            var length = clipValue?.length ?? 0f;
            var at = float.IsFinite(value) ? MathX.Clamp(value, 0f, length) : 0f;
            if (!playing) { pendingStart = at; return; }
            anchorPosition = at;
            anchorRealTime = Time.realtimeAsDouble;
            playVersion++;
        }
    }

    /// <summary>Starts the clip from the beginning (or from a time set while stopped); logs and does nothing without a clip.</summary>
    public void Play()
    {
        if (clipValue is null)
        {
            Log.Warning("audio source on " + name + " has no clip to play");
            return;
        }
        playing = true;
        paused = false;
        anchorPosition = pendingStart;
        anchorRealTime = Time.realtimeAsDouble;
        pendingStart = 0f;
        playVersion++;
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        playing = false;
        paused = false;
        oneShotCount = 0;
        playVersion++;
    }

    public void Pause()
    {
        Settle();
        if (!playing || paused) return;
        anchorPosition = RawPosition();
        paused = true;
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        anchorRealTime = Time.realtimeAsDouble;
    }

    /// <summary>Fires a clip over whatever this voice plays, at this voice's pitch and position; at most 8 overlap (the oldest gives way).</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null) return;
        Prune();
        if (oneShotCount == MaxOneShots)
        {
            Array.Copy(oneShotSlots, 1, oneShotSlots, 0, MaxOneShots - 1);
            oneShotCount--;
        }
        oneShotSlots[oneShotCount++] = new AudioOneShot(++nextOneShotId, oneShot, MathX.Clamp01(volumeScale), pitchValue, Time.realtimeAsDouble);
    }

    /// <summary>The one-shots still sounding, oldest first. One that leaves the list before its end was stopped.</summary>
    public ReadOnlySpan<AudioOneShot> oneShots
    {
        get { Prune(); return new ReadOnlySpan<AudioOneShot>(oneShotSlots, 0, oneShotCount); }
    }

    /// <summary>Plays a clip once at a point in the world on a temporary object that removes itself when done.</summary>
    public static AudioSource PlayClipAtPoint(AudioClip clip, System.Numerics.Vector3 position, float volume = 1f)
    {
        var go = new GameObject("One shot audio");
        go.transform.position = position;
        var source = go.AddComponent<AudioSource>();
        source.spatialBlend = 1f;
        source.volume = volume;
        source.clip = clip;
        source.Play();
        source.StartCoroutine(RemoveAfter(go, clip.length + 0.1f));
        return source;
    }

    static IEnumerator RemoveAfter(GameObject go, float realSeconds)
    {
        yield return new WaitForSecondsRealtime(realSeconds);
        Destroy(go);
    }

    double RawPosition() => paused ? anchorPosition : anchorPosition + (Time.realtimeAsDouble - anchorRealTime) * pitchValue;

    // Keeps the position continuous across a pitch change.
    void Rebase()
    {
        if (!playing || paused) return;
        anchorPosition = RawPosition();
        anchorRealTime = Time.realtimeAsDouble;
    }

    // A clip that is not looping stops once played through.
    void Settle()
    {
        if (playing && !loopValue && clipValue is not null && RawPosition() >= clipValue.length) playing = false;
    }

    void Prune()
    {
        var now = Time.realtimeAsDouble;
        var kept = 0;
        for (var i = 0; i < oneShotCount; i++)
            if (!oneShotSlots[i].FinishedAt(now)) oneShotSlots[kept++] = oneShotSlots[i];
        for (var i = kept; i < oneShotCount; i++) oneShotSlots[i] = default;
        oneShotCount = kept;
    }
}
