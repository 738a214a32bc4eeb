/*
 * Checks how ProgressBarController turns a value and a maximum into what is drawn: a size, a clip
 * angle or a step sprite. Bar builds a small bar from plain objects, then each test calls SetValue
 * and reads the result. The front changes at once, while the back needs host time to follow.
 */
using System.Numerics;
using Orvane;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class ProgressBarTests
{
    static ProgressBarController Bar(ProgressBarController.Type type)
    {
        var go = new GameObject("Bar");
        // The object stays inactive until its fields are set, so code that runs on activation
        // finds them filled.
        go.SetActive(false);
        var bar = go.AddComponent<ProgressBarController>();
        bar.type = type;
        bar.progress = new GameObject("Front", go.transform).AddComponent<SpriteRenderer>();
        bar.backSr = new GameObject("Back", go.transform).AddComponent<SpriteRenderer>();
        bar.limit = new Vector2(0.2f, 1.2f);
        bar.y = false;
        go.SetActive(true);
        return bar;
    }

    [Fact]
    public void Size_follows_the_ratio_between_the_limits_and_the_back_eases_after()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var bar = Bar(ProgressBarController.Type.Vertical);
        bar.SetValue(new LargeNumber(50, 0), new LargeNumber(100, 0));
        // Half the maximum lands halfway between the limits: 0.2 + 0.5 * (1.2 - 0.2) = 0.7. The
        // height stays at 1.
        Assert.Equal(0.7f, bar.progress!.size.X, 3);
        Assert.Equal(1f, bar.progress.size.Y, 3);
        host.StepSeconds(0.5f);
        // After half a second the back is still shrinking towards 0.7; after 1.1 seconds in all it
        // has arrived.
        Assert.InRange(bar.backSr!.size.X, 0.75f, 0.95f);
        host.StepSeconds(0.6f);
        Assert.Equal(0.7f, bar.backSr.size.X, 3);
    }

    /// <summary>
    /// The clip angle is the empty part of the circle, 360 * (1 - now / 100), so 25 gives 270.
    /// </summary>
    [Theory]
    [InlineData(0, 360f)]
    [InlineData(25, 270f)]
    [InlineData(100, 0f)]
    public void Radial_bar_leaves_the_rest_of_the_circle_empty(int now, float clip)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var bar = Bar(ProgressBarController.Type.Fill_360);
        bar.material = new Material("Radial", Color.white, ShaderKind.Unlit);
        bar.SetValue(new LargeNumber(now, 0), new LargeNumber(100, 0));
        Assert.Equal(clip, bar.material.GetFloat("_ClipAngle"), 2);
    }

    /// <summary>
    /// Four sprites have the indexes 0 to 3. A value of 49 stays on 1 instead of rounding up to 2,
    /// and a full bar stops at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 1)]
    [InlineData(100, 3)]
    public void Step_sprites_never_pass_the_last(int now, int expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var bar = Bar(ProgressBarController.Type.Vertical);
        bar.changeSprite = true;
        bar.sr = bar.progress;
        bar.sprites = [Sprite.Shape(SpriteShape.Rect, 8, 8, "s0"), Sprite.Shape(SpriteShape.Circle, 8, 8, "s1"), Sprite.Shape(SpriteShape.Ring, 8, 8, "s2"), Sprite.Shape(SpriteShape.Diamond, 8, 8, "s3")];
        bar.SetValue(new LargeNumber(now, 0), new LargeNumber(100, 0));
        Assert.Same(bar.sprites[expected], bar.sr!.sprite);
    }
}
