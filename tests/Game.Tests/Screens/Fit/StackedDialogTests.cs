/*
 * Opens a dialog over a page and checks the page's labels before and after the dialog closes. The
 * page is hidden by CanvasGroup fades and not by switching it off, so its objects stay active and
 * Seen has to work out what is left of them. AllHidden and AllShown apply Seen to each label under
 * a page. Two tests start from a scene where the dialog is already open; the third opens the
 * message box itself.
 */
using System.Linq;
using Orvane.system;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Screens.Fit;

/// <summary>A dialog opened over a page hides that page while it is open: nothing of it peeks out around the box or takes the pointer.</summary>
public sealed class StackedDialogTests
{
    // What the fades above a graphic leave of it, and whether the pointer can reach it.
    static (float alpha, bool blocks) Seen(Component part)
    {
        var alpha = 1f;
        var blocks = true;
        // The walk starts at the part itself and goes up to the top. Alphas multiply, so one group
        // at 0 hides all below it, and one group that ignores the pointer is enough to clear
        // blocks.
        for (var t = part.transform; t is not null; t = t.parent)
            foreach (var group in t.gameObject.GetComponents<CanvasGroup>())
            {
                alpha *= group.alpha;
                blocks &= group.blocksRaycasts;
            }
        return (alpha, blocks);
    }

    static void AllHidden(Component page)
    {
        var texts = page.gameObject.GetComponentsInChildren<Text>().Where(t => t.gameObject.activeInHierarchy).ToArray();
        // Assert.All passes on an empty list, so without this check a page that was switched off
        // would count as hidden.
        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.Equal((0f, false), Seen(t)));
    }

    static void AllShown(Component page) =>
        Assert.All(page.gameObject.GetComponentsInChildren<Text>(), t => Assert.Equal((1f, true), Seen(t)));

    static GameWorld Open(string scene) => GameWorld.StartLookAt(scene, frames: 5);

    [Fact]
    public void The_control_page_hides_the_settings_page_until_it_closes()
    {
        using var world = Open("EndPagesTest.Controls");
        var settings = EngineObject.FindObjectOfType<SettingPage>()!;
        var controls = EngineObject.FindObjectOfType<SellectControllerPage>()!;
        // Both roots are active at once, which shows that the hiding checked next comes from the
        // fade.
        Assert.True(settings.root!.activeInHierarchy && controls.root!.activeInHierarchy);

        AllHidden(settings);
        AllShown(controls);

        world.Press(controls.close_btn!);
        Assert.True(settings.root.activeInHierarchy);
        AllShown(settings);
    }

    [Fact]
    public void The_currency_prompt_hides_the_extra_chance_page_beneath_until_it_closes()
    {
        using var world = Open("EndPagesTest.Prompt");
        var chance = EngineObject.FindObjectOfType<ExtraChance>()!;
        var prompt = BuyCurrency.Instance!;
        // The page beneath must still be active, or there would be nothing for the prompt to hide.
        Assert.True(prompt.isOpen && chance.root!.activeInHierarchy);

        AllHidden(chance);
        AllShown(prompt);

        world.Press(prompt.no_btn!);
        Assert.False(prompt.isOpen);
        AllShown(chance);
    }

    [Fact]
    public void The_message_box_hides_the_mission_list_it_opens_over()
    {
        using var world = Open("Hanger");
        var list = EngineObject.FindObjectOfType<SellectMissionPanel>()!;
        var box = MessageController.instance!;
        AllShown(list);

        // No frame is stepped from here to the end, so hiding and restoring the list must take
        // effect within Show and Press themselves.
        box.Show("سکه کافی نیست", () => { });
        AllHidden(list);
        box.submit_btn!.Press();
        AllShown(list);
    }
}
