/*
 * Checks that controls keep working while Time.timeScale is zero: clicks and stick input still
 * arrive, and button tints still fade.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class PausedInterfaceTests
{
    [Fact]
    public void Controls_answer_at_time_scale_zero()
    {
        using var ui = new UiScene();
        Time.timeScale = 0f;
        var resume = ui.Button("resume", 100f, 100f, 200f, 80f);
        var clicks = new Clicks();
        resume.onClick.AddListener(clicks.Count);
        var stick = ui.Rect("stick", 500f, 100f, 200f, 200f).AddComponent<Joystick>();
        // Gives the stick a graphic for the pointer to hit. No handle is assigned here, and
        // Direction has to work without one: 50 of 100 pixels gives 0.5.
        stick.AddComponent<Image>();

        ui.Click(150f, 150f);
        ui.MouseDown(650f, 200f);
        Assert.Equal(1, clicks.count);
        UiScene.Near(new Vector2(0.5f, 0f), stick.Direction);
    }

    [Fact]
    public void Tints_fade_in_real_time_while_paused()
    {
        using var ui = new UiScene();
        Time.timeScale = 0f;
        var button = ui.Button("button", 100f, 100f, 200f, 80f);
        button.colors = button.colors with { fadeDuration = 0.1f };
        var image = (Image)button.targetGraphic!;
        ui.MouseDown(150f, 150f);
        Assert.NotEqual(button.colors.pressedColor, image.tintColor);
        // Twice the fade's length, so the tint must have arrived although scaled time stands
        // still.
        ui.host.StepSeconds(0.2f);
        Assert.Equal(button.colors.pressedColor, image.tintColor);
    }
}
