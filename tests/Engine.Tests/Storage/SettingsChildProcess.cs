/*
 * Launches the settings child with the dotnet host, from a dll found relative to the tests' own
 * output folder, and hands the running process to the caller, who reads its redirected streams,
 * ends it and disposes it.
 */
using System;
using System.Diagnostics;
using System.IO;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>Starts the settings child (tests/SettingsChild), a process the tests can kill.</summary>
public static class SettingsChildProcess
{
    public static Process Start(params string[] arguments)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(ChildDll());
        foreach (var a in arguments) info.ArgumentList.Add(a);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the settings child");
    }

    // The child is built beside this project: tests/SettingsChild/bin/<configuration>/<framework>/.
    static string ChildDll()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var framework = output.Name;
        var configuration = output.Parent!.Name;
        // From tests/Engine.Tests/bin/<configuration>/<framework> the steps up are configuration,
        // bin, Engine.Tests and tests.
        var tests = output.Parent.Parent!.Parent!.Parent!.FullName;
        var dll = Path.Combine(tests, "SettingsChild", "bin", configuration, framework, "Skyguard.SettingsChild.dll");
        // Checked here so that a missing build fails with its path, not as a child that exits
        // without its expected output.
        Assert.True(File.Exists(dll), "settings child not built at " + dll);
        return dll;
    }
}
