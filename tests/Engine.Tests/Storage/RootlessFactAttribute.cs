using System;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>
/// A test that needs file permissions to hold: root writes into a read-only folder anyway, so
/// under root it is skipped (the refused companion files of <c>RefusedDiskTests</c> stand in for it).
/// </summary>
public sealed class RootlessFactAttribute : FactAttribute
{
    public RootlessFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && Environment.UserName == "root")
            Skip = "running as root, which ignores folder permissions";
    }
}
