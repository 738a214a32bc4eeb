using System;
using System.Diagnostics;

namespace Skyguard.Desktop.Tests;

/// <summary>
/// One virtual display for many game windows at once: starting one xvfb-run per window races for the
/// display number. The server lives until <see cref="Dispose"/>, which lets xvfb-run shut it down cleanly.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process process;

    public string display { get; }
    public string authority { get; }

    VirtualDisplay(Process process, string display, string authority)
    {
        this.process = process;
        this.display = display;
        this.authority = authority;
    }

    public static VirtualDisplay Start(string screen = "1280x720x24")
    {
        string? problem = null;
        for (var attempt = 0; attempt < 3; attempt++)
        {
            var info = new ProcessStartInfo("xvfb-run") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "-a", "-s", "-screen 0 " + screen, "sh", "-c", "echo \"$DISPLAY $XAUTHORITY\"; read _" })
                info.ArgumentList.Add(a);
            var process = Process.Start(info) ?? throw new InvalidOperationException("could not start xvfb-run");
            var line = process.StandardOutput.ReadLine();
            var parts = line?.Split(' ', 2);
            if (parts is { Length: 2 } && parts[0].StartsWith(':')) return new VirtualDisplay(process, parts[0], parts[1]);
            // Another display took the same number at the same moment: try again.
            process.WaitForExit(10_000);
            problem = process.StandardError.ReadToEnd();
            process.Dispose();
        }
        throw new InvalidOperationException("the virtual display did not start: " + problem);
    }

    /// <summary>Points a child process at this display.</summary>
    public void Use(ProcessStartInfo info)
    {
        info.Environment["DISPLAY"] = display;
        info.Environment["XAUTHORITY"] = authority;
    }

    public void Dispose()
    {
        // The shell waits for a line; closing its input ends it, and xvfb-run then stops the server.
        process.StandardInput.Close();
        if (!process.WaitForExit(10_000)) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
