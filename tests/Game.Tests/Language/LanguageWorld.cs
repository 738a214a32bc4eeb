using System;
using System.Collections.Generic;
using Orvane.system;
using Orvane.Tool;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Language;

/// <summary>A fresh world and store for one test, with the log lines it wrote.</summary>
sealed class LanguageWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly List<string> log = new();

    public LanguageWorld(float storedLanguage = float.NaN)
    {
        RunStatics.ResetAll();
        StoredSettings.OpenInMemory();
        if (!float.IsNaN(storedLanguage)) StoredSettings.SetFloat("Language_Value", storedLanguage);
        Log.ToConsole = false;
        Log.LineWritten += log.Add;
    }

    public bool Logged(string part) => log.Exists(line => line.Contains(part, StringComparison.Ordinal));

    /// <summary>A language controller in the scene holding the given tables.</summary>
    public LanguageController Controller(LanguageMainData data)
    {
        var go = new GameObject("Language");
        go.SetActive(false);
        go.AddComponent<LanguageController>().data = data;
        go.SetActive(true);
        return go.GetComponent<LanguageController>()!;
    }

    public void Dispose()
    {
        Log.LineWritten -= log.Add;
        host.Dispose();
    }
}
