/*
 * Checks how a PageStructure subclass answers game states. Each test starts a headless host,
 * builds a page through the Page helper, then drives it with GameManager.SetState and reads the
 * result from the page's root or its animator. The two are alternatives: a page without an
 * animator switches its root on and off, one with an animator plays "Show" and "Hide" and leaves
 * the root on.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Pages;

/// <summary>A page that shows itself on one state and hides on the others, as the game's pages do.</summary>
public sealed class SettingsLikePage : PageStructure
{
    public override void UpdateAction(GameManager.State _state)
    {
        if (_state == GameManager.State.Setting) Show();
        else Hide();
    }
}

public sealed class PageTests
{
    static SettingsLikePage Page(bool withAnimator)
    {
        var go = new GameObject("SettingPage");
        // The object stays switched off while it is put together, so the page is first enabled at
        // the closing SetActive(true), with its root and animator already in place.
        go.SetActive(false);
        var page = go.AddComponent<SettingsLikePage>();
        page.root = new GameObject("Content", go.transform);
        if (withAnimator)
        {
            page.animator = go.AddComponent<Animator>();
            page.animator.AddState("Idle");
            page.animator.AddState("Show");
            page.animator.AddState("Hide");
        }
        go.SetActive(true);
        return page;
    }

    [Fact]
    public void Without_an_animator_a_page_is_hidden_when_enabled_and_follows_the_state_with_its_root()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var page = Page(withAnimator: false);
        // No state has been set by the test yet, so this hide comes from enabling the page.
        Assert.False(page.root!.activeSelf);

        GameManager.SetState(GameManager.State.Setting);
        Assert.True(page.root.activeSelf);
        GameManager.SetState(GameManager.State.MainMenu);
        Assert.False(page.root.activeSelf);
    }

    [Fact]
    public void With_an_animator_a_page_plays_its_states_and_leaves_the_root_alone()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var page = Page(withAnimator: true);
        Assert.True(page.animator!.IsInState("Idle"));
        Assert.True(page.root!.activeSelf);

        GameManager.SetState(GameManager.State.Setting);
        Assert.True(page.animator.IsInState("Show"));
        GameManager.SetState(GameManager.State.Win);
        Assert.True(page.animator.IsInState("Hide"));
        Assert.True(page.root.activeSelf);
    }

    [Fact]
    public void A_disabled_page_hears_nothing_and_enabling_it_again_starts_it_afresh()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var page = Page(withAnimator: false);
        GameManager.SetState(GameManager.State.Setting);

        page.enabled = false;
        GameManager.SetState(GameManager.State.MainMenu);
        // The root still shows because the disabled page missed the change to MainMenu.
        Assert.True(page.root!.activeSelf);

        page.enabled = true;
        Assert.False(page.root.activeSelf);
        // One listener is left after disabling and enabling, so the page did not subscribe twice.
        Assert.Equal(1, GameManager.action.Count);
    }
}
