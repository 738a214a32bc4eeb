using System;
using System.Collections.Generic;

namespace Skyguard.Engine;

// A replay starts from the settings its run started from and keeps whatever it writes to itself:
// watching a run must not pay out, store stars or change the player's settings.
public static partial class StoredSettings
{
    /// <summary>Every stored value, in key order.</summary>
    public static List<StoredValue> Snapshot()
    {
        var keys = store.Keys();
        var values = new List<StoredValue>(keys.Length);
        foreach (var key in keys)
        {
            // A key answers its own type's reading whatever default is asked for, and a default of another type.
            if (store.GetInt(key, 0) == store.GetInt(key, 1)) values.Add(new(key, StoredValueKind.Int, store.GetInt(key, 0), 0f, ""));
            else if (store.GetFloat(key, 0f) == store.GetFloat(key, 1f)) values.Add(new(key, StoredValueKind.Float, 0, store.GetFloat(key, 0f), ""));
            else values.Add(new(key, StoredValueKind.Text, 0, 0f, store.GetString(key, "")));
        }
        return values;
    }

    /// <summary>
    /// Until the answer is disposed, the settings are these values kept in memory only; then the store
    /// that was open comes back untouched.
    /// </summary>
    public static IDisposable Sandbox(IReadOnlyList<StoredValue> values)
    {
        var memory = SettingsStore.InMemory();
        foreach (var v in values)
        {
            switch (v.kind)
            {
                case StoredValueKind.Int: memory.SetInt(v.key, v.intValue); break;
                case StoredValueKind.Float: memory.SetFloat(v.key, v.floatValue); break;
                default: memory.SetString(v.key, v.stringValue); break;
            }
        }
        SettingsStore kept;
        lock (Gate)
        {
            kept = store;
            store = memory;
        }
        return new SandboxEnd(kept);
    }

    /// <summary>True while a replay's settings stand in for the player's.</summary>
    public static bool InSandbox { get; private set; }

    sealed class SandboxEnd : IDisposable
    {
        SettingsStore? kept;

        public SandboxEnd(SettingsStore kept)
        {
            this.kept = kept;
            InSandbox = true;
        }

        public void Dispose()
        {
            if (kept is null) return;
            SettingsStore memory;
            lock (Gate)
            {
                memory = store;
                store = kept;
            }
            kept = null;
            InSandbox = false;
            memory.Dispose();
        }
    }
}
