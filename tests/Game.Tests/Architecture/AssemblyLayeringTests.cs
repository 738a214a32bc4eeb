/*
 * Reads the references recorded in the built assemblies to keep the layers apart.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Architecture;

/// <summary>The host draws through Raylib; the game only knows the engine, and the engine knows neither.</summary>
public class AssemblyLayeringTests
{
    [Fact]
    public void The_game_never_references_raylib()
    {
        // The compiler records only assemblies the code really uses, so a package that is listed
        // but unused does not show up here.
        var names = typeof(GameEntry).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "");
        Assert.DoesNotContain(names, name => name.StartsWith("Raylib", System.StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_engine_never_references_the_game_or_the_host()
    {
        var names = typeof(Component).Assembly.GetReferencedAssemblies().Select(a => a.Name ?? "");
        // An assembly does not list itself, so the engine's own name cannot trip the "Skyguard."
        // prefix.
        Assert.DoesNotContain(names, name => name.StartsWith("Skyguard.", System.StringComparison.Ordinal) || name.StartsWith("Raylib", System.StringComparison.OrdinalIgnoreCase));
    }
}
