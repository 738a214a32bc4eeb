using System;

namespace Orvane.Tool;

/// <summary>
/// Listeners called in the order they were added. A call walks the list as it was when the call
/// began: a listener added meanwhile waits for the next call, one removed meanwhile is still called.
/// Listeners whose component has been destroyed are dropped instead of called, and a listener that
/// throws is logged without keeping the others from hearing.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    readonly List<TListener> listeners = new();
    TListener[]? snapshot;

    public int Count => listeners.Count;

    public void Add(TListener listener)
    {
        if (listener is null) return;
        listeners.Add(listener);
        snapshot = null;
    }

    /// <summary>Removes the last occurrence of an equal listener (same object, same method).</summary>
    public bool Remove(TListener listener)
    {
        var index = listener is null ? -1 : listeners.LastIndexOf(listener);
        if (index < 0) return false;
        listeners.RemoveAt(index);
        snapshot = null;
        return true;
    }

    public bool Contains(TListener listener) => listeners.Contains(listener);

    public void Clear()
    {
        listeners.Clear();
        snapshot = null;
    }

    /// <summary>The listeners to call now; kept until the list changes, so a steady list costs nothing to walk.</summary>
    protected TListener[] Calls() => snapshot ??= listeners.ToArray();

    /// <summary>True for a listener that may run; a listener of a destroyed component is removed.</summary>
    protected bool Live(TListener listener)
    {
        if (listener.Target is not EngineObject owner || !owner.IsDestroyed) return true;
        Remove(listener);
        return false;
    }

    protected static void Report(TListener listener, Exception e) =>
        Log.Exception("listener " + listener.Method.DeclaringType?.Name + "." + listener.Method.Name, e);
}

/// <summary>Parameterless listeners, such as the save broadcasts.</summary>
public sealed class ActionList : ListenerList<Action>
{
    public void Invoke()
    {
        var calls = Calls();
        for (var i = 0; i < calls.Length; i++)
        {
            var listener = calls[i];
            if (!Live(listener)) continue;
            try { listener(); }
            catch (Exception e) { Report(listener, e); }
        }
    }
}

/// <summary>Listeners taking one value, such as the state broadcast or a currency's change listeners.</summary>
public sealed class ActionList<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        var calls = Calls();
        for (var i = 0; i < calls.Length; i++)
        {
            var listener = calls[i];
            if (!Live(listener)) continue;
            try { listener(value); }
            catch (Exception e) { Report(listener, e); }
        }
    }
}
