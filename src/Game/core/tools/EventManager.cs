using System;

namespace Orvane.Tool;

/// <summary>
/// Runs actions after a delay counted in physics steps (so frozen at time scale 0), and holds the
/// second save broadcast, which runs on quitting, on losing focus and on coming back from a pause.
/// Made on first use; lives until the application ends.
/// </summary>
public class EventManager : Component
{
    public sealed class Event
    {
        public float time;
        public Action? action;
        internal bool done;
    }

    // Left over from the step arithmetic: a delay of 0.1 s is five steps of 0.02 s, not six.
    const float StepSlack = 1e-5f;

    static EventManager? _instance;
    static bool init;

    static EventManager() => RunStatics.OnReset(static () => { _instance = null; init = false; });

    /// <summary>The manager's save broadcast.</summary>
    public readonly ActionList Save = new();

    public readonly List<Event> delayEvents = new();
    public int countEvent;

    bool walking;

    public static EventManager instance
    {
        get
        {
            if (!init || !Alive(_instance))
            {
                var go = new GameObject("EventManager");
                _instance = go.AddComponent<EventManager>();
                DontDestroyOnLoad(go);
                init = true;
            }
            return _instance!;
        }
    }

    public void AddDelayEvent(float _time, Action _action)
    {
        if (_action is null) return;
        delayEvents.Add(new Event { time = _time, action = _action });
        countEvent++;
    }

    /// <summary>Cancels every pending call of this action (same object, same method).</summary>
    public void RemoveDelayEvent(Action _action)
    {
        for (var i = delayEvents.Count - 1; i >= 0; i--)
        {
            var e = delayEvents[i];
            if (e.done || !Equals(e.action, _action)) continue;
            e.done = true;
            if (walking) continue; // taken out when the walk ends
            delayEvents.RemoveAt(i);
            countEvent--;
        }
    }

    protected override void FixedUpdate()
    {
        walking = true;
        try
        {
            // From the last added to the first; calls added meanwhile wait for the next step.
            for (var i = delayEvents.Count - 1; i >= 0; i--)
            {
                var e = delayEvents[i];
                if (e.done) continue;
                e.time -= Time.fixedDeltaTime;
                if (e.time > StepSlack) continue;
                e.done = true;
                try { e.action?.Invoke(); }
                catch (Exception error) { Log.Exception("delayed call " + e.action?.Method.Name, error); }
            }
        }
        finally
        {
            walking = false;
            delayEvents.RemoveAll(static e => e.done);
            countEvent = delayEvents.Count;
        }
    }

    protected override void OnApplicationQuit() => Save.Invoke();

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) Save.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Save.Invoke();
    }
}
