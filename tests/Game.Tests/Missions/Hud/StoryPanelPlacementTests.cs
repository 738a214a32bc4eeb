using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>The radio strip sits on screen without covering the objective lines, the health bar or the pause button, on wide and squarer screens.</summary>
public sealed class StoryPanelPlacementTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2400, 1080)]
    public void The_strip_leaves_the_objectives_health_and_pause_clear(int width, int height)
    {
        using var world = new HudWorld();
        Screen.SetResolution(width, height);
        try
        {
            world.host.Step(1);
            var strip = world.hud.dialog!.root!.GetComponent<RectTransform>()!.GetScreenRect();

            Assert.InRange(strip.x, 0f, width);
            Assert.InRange(strip.x + strip.width, 0f, width);
            Assert.InRange(strip.y + strip.height, 0f, height);
            // Room for a line of the briefing at a readable size.
            Assert.True(strip.width > width * 0.35f, "strip " + strip.width + " wide");
            foreach (var name in new[] { "Objectives", "Health", "Pause" })
            {
                var other = world.hud.transform.Find(name)!.gameObject.GetComponent<RectTransform>()!.GetScreenRect();
                Assert.False(Overlap(strip, other), name + " " + other + " is under the strip " + strip);
            }
        }
        finally
        {
            Screen.Reset();
        }
    }

    static bool Overlap(Rect a, Rect b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;
}
