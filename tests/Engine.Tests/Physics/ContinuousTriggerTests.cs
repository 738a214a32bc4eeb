using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>A fast trigger sphere that moves farther than a thin target per step still reports it when asked to.</summary>
public class ContinuousTriggerTests
{
    [Theory]
    [InlineData(false, "wall", 0)]
    [InlineData(true, "wall", 1)]
    [InlineData(false, "post", 0)]
    [InlineData(true, "post", 1)]
    [InlineData(false, "ground", 0)]
    [InlineData(true, "ground", 1)]
    [InlineData(true, "nothing in the way", 0)]
    public void A_fast_shell_catches_what_it_passed_through(bool continuous, string target, int entries)
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        switch (target)
        {
            case "wall": Box(V(0, 0, 10.3f), V(20, 20, 0.2f), name: target); break;
            case "post": Sphere(V(0.2f, 0, 10.3f), 0.2f, target); break;
            // A ridge a metre wide at z = 10 that the shell's stops (z = 5.5, 15.5, …) fall either side of.
            case "ground": Ground(HeightField.FromFunction(5, 41, 40, 40, (_, z) => System.MathF.Abs(z - 10) < 0.01f ? 2f : -2f), V(-20, 0, 0), target); break;
            default: Box(V(30, 0, 10), V(1, 1, 1), name: "aside"); break;
        }
        var shell = Sphere(V(0, 0, target == "ground" ? -4.5f : 0f), 0.1f, "shell", trigger: true);
        shell.gameObject.AddComponent<TriggerLog>();
        var body = shell.gameObject.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.continuousTriggers = continuous;
        body.velocity = V(0, 0, 500); // 10 m per step

        host.Step(4);

        Assert.Equal(entries, TriggerLog.Entries.Count);
        if (entries > 0) Assert.Equal("shell>" + target, TriggerLog.Entries[0]);
    }
}
