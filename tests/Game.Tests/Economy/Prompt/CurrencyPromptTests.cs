/*
 * Opens the currency prompt, presses its buttons and checks what the player sees, which action
 * runs and what happens to the time scale. Showing it sets the time scale to 0, and closing puts
 * back the value found at the first opening. The two buttons differ in order: accepting runs its
 * action before the prompt closes, declining runs its action after. The callbacks record the state
 * at the moment they run, which is how the tests see that order.
 */
using System.Collections.Generic;
using Orvane.system;
using Skyguard.Engine;
using Skyguard.Game.Tests.Screens.EndPages;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Economy.Prompt;

/// <summary>The currency prompt: it pauses the game, its buttons run the caller's actions and put back the time scale it found.</summary>
public sealed class CurrencyPromptTests
{
    static BuyCurrency Prompt()
    {
        EconomyRun.Start(withFlyIn: false);
        // The prompt is built from a template, so the templates are registered before Instance is
        // read.
        MissionTemplates.RegisterAll();
        return BuyCurrency.Instance!;
    }

    [Fact]
    public void The_prompt_is_made_from_its_template_closed_and_kept_across_scenes()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();

        Assert.Equal(nameof(BuyCurrency), prompt.gameObject.name);
        Assert.False(prompt.root!.activeSelf);
        Assert.True(prompt.dontDestory);
        Assert.Same(prompt, BuyCurrency.Instance);
    }

    [Fact]
    public void Accepting_runs_the_action_while_still_paused_then_closes_and_lets_time_run()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();
        var seen = new List<string>();

        prompt.Show("پیغام", "منابع کافی نداری", () => seen.Add("yes at " + Time.timeScale + " open " + prompt.root!.activeSelf), () => seen.Add("no"));
        Assert.Equal(0, Time.timeScale);
        Assert.True(prompt.root!.activeSelf);
        Assert.Equal("پیغام", prompt.header_txt!.text);
        Assert.Equal("منابع کافی نداری", prompt.title_txt!.text);
        Assert.True(prompt.normalObj!.activeSelf);
        Assert.False(prompt.priceBuyObj!.activeSelf);
        PageWorld.Press(host, prompt.yes_btn!);

        // The text is put together inside the callback, so it proves that the game was still
        // paused and the prompt still open when the action ran.
        Assert.Equal(["yes at 0 open True"], seen);
        Assert.False(prompt.root.activeSelf);
        Assert.Equal(1, Time.timeScale);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void Declining_without_an_action_only_closes_and_restores_the_time_scale_found(float before)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();
        Time.timeScale = before;

        // No decline action is passed, so pressing no must cope with its absence.
        prompt.Show("پیغام", "منابع کافی نداری", () => Assert.Fail("accept must not run"));
        Assert.Equal(0, Time.timeScale);
        PageWorld.Press(host, prompt.no_btn!);

        Assert.False(prompt.isOpen);
        Assert.Equal(before, Time.timeScale);
    }

    [Fact]
    public void Declining_closes_first_then_runs_the_decline_action()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();
        var seen = new List<string>();

        prompt.Show("پیغام", "منابع کافی نداری", () => seen.Add("yes"), () => seen.Add("no, open " + prompt.isOpen + " at " + Time.timeScale));
        PageWorld.Press(host, prompt.no_btn!);

        // The reverse of accepting: by the time this action runs the prompt is closed and time
        // runs again, so the action may open another page or pause without being undone by the
        // close.
        Assert.Equal(["no, open False at 1"], seen);
    }

    [Fact]
    public void The_form_with_a_price_shows_the_price_instead_of_the_plain_content()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();

        prompt.Show("آیتم ویژه نداری", "خرید 3 عدد", new CurrencyManager.CurrencyNeeded(Kind.Gem, 5), () => { });

        // The two content blocks exclude each other; leaving both active would draw the plain
        // content together with the price.
        Assert.False(prompt.normalObj!.activeSelf);
        Assert.True(prompt.priceBuyObj!.activeSelf);
        Assert.Equal("5", prompt.price!.count_Txt!.text);
        Assert.Equal("آیتم ویژه نداری", prompt.header_txt!.text);
        Assert.Equal("خرید 3 عدد", prompt.title_txt!.text);
    }

    [Fact]
    public void Opening_it_again_while_open_still_restores_the_time_scale_of_the_first_opening()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var prompt = Prompt();
        var seen = new List<string>();

        prompt.Show("پیغام", "منابع کافی نداری", () => seen.Add("first"));
        // This second Show finds the time scale already at 0. Saving that as the value to restore
        // would leave the game paused for good after closing.
        prompt.Show("آیتم ویژه نداری", "خرید 3 عدد", new CurrencyManager.CurrencyNeeded(Kind.Gem, 5), () => seen.Add("second"));
        prompt.yes_btn!.btn!.Press();
        // Pressed again with no frame in between, while the close may still be under way; the
        // action must run only once.
        prompt.yes_btn.btn.Press();
        host.StepSeconds(1);

        // The second Show replaces the first one's accept action instead of adding to it.
        Assert.Equal(["second"], seen);
        Assert.Equal(1, Time.timeScale);
    }
}
