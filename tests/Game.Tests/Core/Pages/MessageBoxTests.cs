/*
 * Tests the shared message box: which parts are visible and in what order hiding and the actions
 * happen. Box builds one under a new canvas, Show fills in its text and actions, and pressing
 * submit or cancel ends it. These presses take effect at once, so no test here steps the host.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Core.Pages;

public sealed class MessageBoxTests
{
    static MessageController Box() => MessageBox.Build(UiFactory.Canvas("Canvas").transform, "باشه", "بستن");

    [Fact]
    public void It_starts_hidden_and_registers_itself()
    {
        using var host = new HeadlessHost();
        Fresh.Run();

        var box = Box();

        // Building the box is enough to make it the shared instance, even though its panel has not
        // been shown yet.
        Assert.Same(box, MessageController.instance);
        Assert.False(box.panel!.activeSelf);
    }

    [Fact]
    public void Submit_hides_the_box_before_its_action_runs()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var box = Box();
        // Stays null until the action runs, and Assert.False also fails on null, so the check
        // below proves both that the action ran and that the panel was hidden by then. An action
        // can therefore open the box again without having it closed straight afterwards.
        bool? openDuringAction = null;

        box.Show("سکه کافی نیست", () => openDuringAction = box.panel!.activeSelf);
        Assert.True(box.panel!.activeSelf);
        Assert.Equal("سکه کافی نیست", box.message_txt!.text);
        Assert.False(box.cancel_btn!.gameObject.activeSelf);
        box.submit_btn!.Press();

        Assert.False(openDuringAction);
        Assert.False(box.panel.activeSelf);
    }

    [Fact]
    public void A_box_that_must_stay_open_stays_open_after_submit()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var box = Box();
        var submitted = 0;

        box.Show("?", () => submitted++, _allowHideSubmit: false);
        box.submit_btn!.Press();

        Assert.Equal(1, submitted);
        Assert.True(box.panel!.activeSelf);
    }

    [Fact]
    public void Cancel_runs_its_action_then_hides_and_a_second_show_forgets_the_first_actions()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var box = Box();
        var journal = new Journal();

        box.Show("first", () => journal.Add("submit 1"), true, () => journal.Add("cancel 1"));
        Assert.True(box.cancel_btn!.gameObject.activeSelf);
        // Added after Show, so it runs behind the box's own listener and sees the panel as
        // cancelling has left it.
        box.cancel_btn.onClick.AddListener(() => journal.Add(box.panel!.activeSelf ? "open" : "hidden"));
        box.cancel_btn.Press();
        Assert.Equal(["cancel 1", "hidden"], journal.entries);

        journal.entries.Clear();
        box.Show("second", () => journal.Add("submit 2"));
        box.submit_btn!.Press();
        // Had the first actions been kept, "submit 1" would appear here too; with no cancel action
        // passed this time, the cancel button is hidden again.
        Assert.Equal(["submit 2"], journal.entries);
        Assert.False(box.cancel_btn.gameObject.activeSelf);
    }
}
