/*
 * Checks what happens when a component's hook throws. The engine catches the exception and reports
 * it as object/Component.Hook, and the host either collects it or, by default, makes Step throw.
 */
using System;
using Xunit;

namespace Skyguard.Engine.Tests;

public class FaultTests
{
    sealed class Throws : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    sealed class Counts : Component
    {
        public int updates;
        protected override void Update() => updates++;
    }

    [Fact]
    public void Throwing_hook_is_logged_with_object_name_and_others_keep_running()
    {
        // Allowing exceptions makes the host record them in Exceptions, so the steps can complete.
        using var host = new HeadlessHost { AllowExceptions = true };
        new GameObject("broken").AddComponent<Throws>();
        var counter = new GameObject("fine").AddComponent<Counts>();
        host.Step(3);
        Assert.Equal(3, counter.updates);
        // Three steps give three records, so a component that throws is not switched off.
        Assert.Equal(3, host.Exceptions.Count);
        Assert.StartsWith("broken/Throws.Update", host.Exceptions[0].where);
    }

    [Fact]
    public void Unexpected_exception_fails_the_step()
    {
        using var host = new HeadlessHost();
        new GameObject("broken").AddComponent<Throws>();
        var error = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("broken/Throws.Update", error.Message);
    }
}
