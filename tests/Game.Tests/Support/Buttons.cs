using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests;

/// <summary>A finger on an interface button: the press must be taken, then the button's own delay runs out.</summary>
internal static class Buttons
{
    public static void Press(HeadlessHost host, ButtonController button)
    {
        Assert.True(button.btn?.Press() == true, button.gameObject.name + " cannot be pressed");
        host.StepSeconds(button.delay + 0.1f);
    }
}
