using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

/// <summary>
/// The listeners of an interface event. Invoking calls them in the order added; a listener added or
/// removed during an invoke takes effect from the next one. A listener that throws is logged and the
/// rest still run. Invoking allocates nothing unless the listeners changed.
/// </summary>
public abstract class UiEventBase<TListener> where TListener : Delegate
{
    readonly List<TListener> listeners = new();
    TListener[] snapshot = Array.Empty<TListener>();
    bool changed;

    public int listenerCount => listeners.Count;

    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        listeners.Add(listener);
        changed = true;
    }

    /// <summary>Removes the most recently added copy of a listener; nothing happens if it is not there.</summary>
    public void RemoveListener(TListener listener)
    {
        var i = listeners.LastIndexOf(listener);
        if (i < 0) return;
        listeners.RemoveAt(i);
        changed = true;
    }

    public void RemoveAllListeners()
    {
        if (listeners.Count == 0) return;
        listeners.Clear();
        changed = true;
    }

    protected TListener[] Current()
    {
        if (changed)
        {
            snapshot = listeners.ToArray();
            changed = false;
        }
        return snapshot;
    }

    protected static void Report(Exception e) => Log.Exception("interface event listener", e);
}

public sealed class UiEvent : UiEventBase<Action>
{
    public void Invoke()
    {
        foreach (var listener in Current())
        {
            try { listener(); }
            catch (Exception e) { Report(e); }
        }
    }
}

public sealed class UiEvent<T> : UiEventBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Current())
        {
            try { listener(value); }
            catch (Exception e) { Report(e); }
        }
    }
}
