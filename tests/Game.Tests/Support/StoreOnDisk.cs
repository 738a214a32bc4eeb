using System;
using Skyguard.Engine;

namespace Skyguard.Game.Tests;

/// <summary>Stored settings in a folder of their own that outlive a run: each <see cref="NewRun"/> starts the game afresh on them.</summary>
internal sealed class StoreOnDisk : IDisposable
{
    readonly TempFolder folder = new();

    public void NewRun()
    {
        StoredSettings.Close();
        Fresh.Run();
        StoredSettings.Open(folder.Path);
    }

    public void Dispose()
    {
        StoredSettings.Close();
        folder.Dispose();
    }
}
