/*
 * Shows guide bubbles at screen points and checks their text, placement, lifetime and reuse.
 * GuideRun sets up the world with a fixed screen size, which At relies on to turn fractions into
 * pixels. Tests call Guide.Show and then Showing, which finds the bubbles now in use among all
 * pooled ones. Time passes only when a test steps the host, so most checks see a bubble in the
 * state Show left it.
 */
using System;
using System.Linq;
using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>A guide bubble shows one of the caller's messages at a screen point, keeps clear of the edges and frees itself.</summary>
public sealed class GuideBubbleTests
{
    static readonly string[] Locked = ["قفله", "باید قبلیشو بازی کنی", "زوده فعلا"];

    sealed class GuideRun : IDisposable
    {
        public readonly HeadlessHost host = new();

        public GuideRun()
        {
            Fresh.Run();
            // A fixed seed makes the random message picks the same on each run.
            RandomNumbers.Seed(11);
            Screen.SetResolution(1000, 500);
            var camera = new GameObject("Main Camera").AddComponent<Camera>();
            camera.tag = "MainCamera";
            TutorialTemplates.RegisterAll();
        }

        public Guide Guide => Guide.Instance!;

        /// <summary>
        /// Inactive objects are searched too, so GetState, not the object's activity, decides what
        /// counts as showing.
        /// </summary>
        public GuideController[] Showing() => EngineObject.FindObjectsOfType<GuideController>(includeInactive: true).Where(b => b.GetState()).ToArray();

        public void Dispose()
        {
            Screen.Reset();
            host.Dispose();
        }
    }

    /// <summary>
    /// Takes fractions of the 1000 by 500 screen, with y growing upward: (0.5, 0.9) becomes (500,
    /// 450).
    /// </summary>
    static Vector3 At(float x, float y) => new(x * 1000, y * 500, 0);

    [Fact]
    public void Each_bubble_shows_one_of_the_given_messages_picked_at_random()
    {
        using var run = new GuideRun();

        var texts = new string[30];
        for (var i = 0; i < texts.Length; i++)
        {
            // Each bubble lands on the one before and takes its place, which is why a single one
            // is showing each time.
            run.Guide.Show(Locked, At(0.5f, 0.5f));
            texts[i] = Assert.Single(run.Showing()).txt!.text;
        }

        Assert.All(texts, t => Assert.Contains(t, Locked));
        // Thirty picks must cover all three messages; both sides are sorted because the order of
        // picking does not matter.
        Assert.Equal(Locked.OrderBy(t => t), texts.Distinct().OrderBy(t => t));
    }

    /// <summary>
    /// The last value gives only a direction: 1 for right, -1 for left, 0 for no push. At x 30 the
    /// body would cross the left edge and moves right, while at x 100 it fits. At y 400 the bubble
    /// still stands above its point; at 450 it hangs below.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, "Show", 0f)]
    [InlineData(0.1f, 0.5f, "Show", 0f)]
    [InlineData(0.03f, 0.5f, "Show", 1f)]
    [InlineData(0.97f, 0.5f, "Show", -1f)]
    [InlineData(0.5f, 0.9f, "ShowDown", 0f)]
    [InlineData(0.05f, 0.95f, "ShowDown", 1f)]
    [InlineData(0.5f, 0.8f, "Show", 0f)]
    public void A_bubble_hangs_below_points_near_the_top_and_its_body_is_pushed_in_from_the_sides(float x, float y, string animation, float pushed)
    {
        using var run = new GuideRun();

        run.Guide.Show("قفله", At(x, y));

        var bubble = Assert.Single(run.Showing());
        Assert.Equal(animation, bubble.ani!.GetCurrentStateName());
        // The tail stays on the point; only the body moves in.
        var point = At(x, y);
        Assert.Equal(point.X, bubble.Position().X, 0.01f);
        Assert.Equal(point.Y, bubble.Position().Y, 0.01f);
        Assert.Equal(System.MathF.Sign(pushed), System.MathF.Sign(bubble.slide));
        var body = bubble.BodyRect();
        Assert.True(body.xMin >= 0f && body.xMax <= 1000f, "body " + body);
        // However far the body is pushed, it must still span the point sideways.
        Assert.InRange(point.X, body.xMin, body.xMax);
        Assert.Equal(animation == "ShowDown", body.center.Y < point.Y);
        var tail = bubble.txt!.transform.Find("Tail")!.gameObject.GetComponent<RectTransform>()!;
        // Half a second of animation runs before the tail is measured, so it must hold the point,
        // within one pixel, while the bubble moves.
        run.host.StepSeconds(0.5f);
        Assert.Equal(point.X, tail.GetScreenRect().center.X, 1f);
        Assert.Equal("قفله", bubble.txt!.text);
    }

    [Fact]
    public void A_bubble_goes_away_by_itself_even_while_the_game_is_paused_and_is_used_again()
    {
        using var run = new GuideRun();
        run.Guide.Show(Locked, At(0.5f, 0.5f));
        var first = Assert.Single(run.Showing());
        var made = EngineObject.FindObjectsOfType<GuideController>(includeInactive: true).Count;

        Time.timeScale = 0;
        // With game time stopped the bubble is still up after one second and gone after two, so
        // its life is counted in unscaled time.
        run.host.StepSeconds(1f);
        Assert.True(first.GetState());
        run.host.StepSeconds(1f);
        Assert.Empty(run.Showing());

        run.Guide.Show(Locked, At(0.2f, 0.3f));
        Assert.Same(first, Assert.Single(run.Showing()));
        // An unchanged count, with the same object returned, shows that the pool made nothing new.
        Assert.Equal(made, EngineObject.FindObjectsOfType<GuideController>(includeInactive: true).Count);
        Time.timeScale = 1;
    }

    [Fact]
    public void Hide_frees_a_bubble_at_once_and_stops_its_animation()
    {
        using var run = new GuideRun();
        run.Guide.Show("در حال بارگذاری", At(0.5f, 0.5f));
        var bubble = Assert.Single(run.Showing());

        // No frame runs before the checks, so Hide must do all its work within the call.
        bubble.Hide();

        Assert.False(bubble.GetState());
        Assert.False(bubble.ani!.enabled);
        Assert.False(bubble.txt!.gameObject.activeSelf);
    }

    [Fact]
    public void The_pool_grows_when_every_bubble_is_showing()
    {
        using var run = new GuideRun();

        // Six separate points, x at 250, 500 and 750 and y at 150 and 300, so that no bubble
        // replaces another. For i = 4 the point is (500, 300).
        for (var i = 0; i < 6; i++) run.Guide.Show("مهمات تموم شده", At(0.25f + 0.25f * (i % 3), 0.3f + 0.3f * (i / 3)));

        Assert.Equal(6, run.Showing().Length);
        Assert.True(run.Guide.init);
    }

    /// <summary>
    /// Measured from the first bubble at (500, 250): 50 across and 10 up still replaces it, while
    /// 250 across or 100 up leaves both.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 0.52f, false)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.75f, 0.5f, true)]
    [InlineData(0.5f, 0.7f, true)]
    public void A_new_bubble_over_a_showing_one_takes_its_place(float x, float y, bool bothShow)
    {
        using var run = new GuideRun();
        run.Guide.Show("در حال بارگذاری", At(0.5f, 0.5f));
        var first = Assert.Single(run.Showing());

        run.Guide.Show("مهمات تموم شده", At(x, y));

        Assert.Equal(bothShow ? 2 : 1, run.Showing().Length);
        Assert.Equal(bothShow, run.Showing().Any(b => b.txt!.text == "در حال بارگذاری"));
        Assert.Contains(run.Showing(), b => b.txt!.text == "مهمات تموم شده");
        // The bubble that made way is the one reused: the pool does not grow for a replacement.
        if (!bothShow) Assert.Same(first, run.Showing()[0]);
    }

    [Fact]
    public void Bubbles_showing_when_a_scene_loads_go_with_it()
    {
        using var run = new GuideRun();
        SceneManager.Register("Next", () => new GameObject("next scene"));
        run.Guide.Show("مهمات تموم شده", At(0.3f, 0.5f));
        run.Guide.Show("در حال بارگذاری", At(0.7f, 0.5f));
        Assert.Equal(2, run.Showing().Length);

        SceneManager.LoadScene("Next");
        run.host.Step(2);

        Assert.Equal("Next", SceneManager.ActiveSceneName);
        Assert.Empty(run.Showing());
        // Guide reads Instance afresh, so this shows that bubbles still work after the scene
        // change.
        run.Guide.Show("قفله", At(0.5f, 0.5f));
        Assert.Single(run.Showing());
    }

    [Fact]
    public void No_message_shows_no_bubble()
    {
        using var run = new GuideRun();

        run.Guide.Show(Array.Empty<string>(), At(0.5f, 0.5f));
        // The cast picks the overload that takes an array, as a bare null could also mean a
        // string.
        run.Guide.Show((string[])null!, At(0.5f, 0.5f));
        run.Guide.Show("", At(0.5f, 0.5f));

        Assert.Empty(run.Showing());
    }
}
