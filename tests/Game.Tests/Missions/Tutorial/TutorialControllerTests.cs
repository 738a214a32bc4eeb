/*
 * Checks how a TutorialController calls its four callback lists as the tutorial's current step
 * changes. Element builds one on an inactive object, fills the lists with journal entries and then
 * activates it, so the journal shows which lists ran and in what order. TutorialRun supplies the
 * manager and its stored step; the last test leaves the manager out.
 */
using Skyguard.Engine;
using Xunit;
using Step = Orvane.SpecialData.Tutorial;

namespace Skyguard.Game.Tests.Missions.Tutorial;

/// <summary>A scene element switches between its tutorial and normal behaviour, and shows its hint, by the current step.</summary>
public sealed class TutorialControllerTests
{
    static (TutorialController element, Journal heard) Element(Step step, bool active = true)
    {
        var go = new GameObject("Element " + step);
        // The object stays inactive until the step and the lists are set. Enabling it earlier
        // would run the element with a default step and empty lists.
        go.SetActive(false);
        var element = go.AddComponent<TutorialController>();
        element.state = step;
        var heard = new Journal();
        element.inState.Add(() => heard.Add("in"));
        element.notState.Add(() => heard.Add("not"));
        element.tutorialState.Add(() => heard.Add("tutorial"));
        element.normalState.Add(() => heard.Add("normal"));
        go.SetActive(active);
        return (element, heard);
    }

    /// <summary>
    /// The element's own step is 3. Before it (1) the "not" and "tutorial" lists run, at it (3)
    /// "in" and "normal", and after it (4 or 6) "not" and "normal".
    /// </summary>
    [Theory]
    [InlineData(1, "not, tutorial")]
    [InlineData(3, "in, normal")]
    [InlineData(4, "not, normal")]
    [InlineData(6, "not, normal")]
    public void An_element_of_GoTarget_02_hears_its_lists_by_the_current_step(int stored, string expected)
    {
        using var run = new TutorialRun(stored);

        var (_, heard) = Element(Step.GoTarget_02);

        Assert.Equal(expected, heard.ToString());
    }

    [Fact]
    public void An_enabled_element_follows_the_steps_and_a_disabled_one_does_not()
    {
        using var run = new TutorialRun(stored: 2);
        var (element, heard) = Element(Step.GoTarget_02);
        var (other, otherHeard) = Element(Step.RotateZ);
        other.gameObject.SetActive(false);
        // Enabling already made this element write to its journal. Clearing it means that a later
        // entry could only come from a step heard while disabled.
        otherHeard.entries.Clear();

        element.Next();
        element.Next();
        run.Manager.Next(Step.GoTarget_01);
        run.Manager.Next(Step.GoTarget_02);

        // Reporting its own step before it is current does nothing; then the tutorial reaches it and passes it.
        Assert.Equal("not, tutorial, in, normal, not, normal", heard.ToString());
        Assert.Empty(otherHeard.entries);
        Assert.Equal(Step.Destory_01, run.Manager.state);
    }

    [Fact]
    public void Next_reports_the_elements_own_step()
    {
        using var run = new TutorialRun(stored: 2);
        var (element, _) = Element(Step.GoTarget_01);

        element.Next();

        Assert.Equal(Step.GoTarget_02, run.Manager.state);
        Assert.Equal(new[] { "design Tutorial:2_GoTarget_01" }, run.Designs);
    }

    [Fact]
    public void Without_a_tutorial_manager_an_element_does_nothing()
    {
        using var host = new HeadlessHost();
        // No tutorial templates are registered after this reset, unlike in TutorialRun, so there
        // is no manager to find.
        Fresh.Run();

        var (element, heard) = Element(Step.RotateX);
        element.Next();
        element.gameObject.SetActive(false);

        Assert.Empty(heard.entries);
        // Neither enabling, reporting nor disabling the element may bring a manager into being.
        Assert.False(TutorialManager.IsInitialized);
    }
}
