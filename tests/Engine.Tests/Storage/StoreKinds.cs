using System;

namespace Skyguard.Engine.Tests;

/// <summary>Makes the store a test runs against: in memory, or backed by a database in a temp folder.</summary>
public sealed class StoreKinds : IDisposable
{
    public TempFolder Folder { get; } = new();

    internal SettingsStore Make(bool onDisk) => onDisk ? SettingsStore.Open(Folder.Path) : SettingsStore.InMemory();

    internal SettingsStore Reopen(SettingsStore store)
    {
        store.Dispose();
        return SettingsStore.Open(Folder.Path);
    }

    public void Dispose() => Folder.Dispose();
}
