/*
 * Checks the state of a Toggle, its check mark and its events, alone and within a ToggleGroup.
 * MakeToggle builds a clickable panel with a check image, which the toggle shows or hides through
 * its enabled flag. The tests depend on a new toggle starting switched on, so a first click turns
 * it off.
 */
using System.Collections.Generic;
using Xunit;

namespace Skyguard.Engine.Tests;

public class ToggleTests
{
    static Toggle MakeToggle(UiScene ui, string name, float x, out Image check)
    {
        var toggle = ui.Panel(name, x, 100f, 100f, 100f).AddComponent<Toggle>();
        check = RectTransform.Create(name + " check", toggle.transform).Stretch().AddComponent<Image>();
        toggle.graphic = check;
        return toggle;
    }

    [Fact]
    public void A_click_flips_it_and_tells_the_listeners_only_when_it_changes()
    {
        using var ui = new UiScene();
        var toggle = MakeToggle(ui, "sound", 100f, out var check);
        var heard = new List<bool>();
        toggle.onValueChanged.AddListener(heard.Add);

        ui.Click(150f, 150f);
        Assert.False(toggle.isOn);
        Assert.False(check.enabled);
        ui.Click(150f, 150f);
        // Already on after the second click, so no event follows. The silent setter after it
        // changes the state and hides the check, but adds nothing to the heard list.
        toggle.isOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.Equal(new[] { false, true }, heard);
        Assert.False(check.enabled);
    }

    [Fact]
    public void In_a_group_only_one_is_on_and_the_last_cannot_be_clicked_off()
    {
        using var ui = new UiScene();
        var group = new GameObject("tabs").AddComponent<ToggleGroup>();
        var a = MakeToggle(ui, "a", 100f, out _);
        var b = MakeToggle(ui, "b", 300f, out _);
        // Switched off before joining, so the group begins with one active toggle.
        b.isOn = false;
        a.group = group;
        b.group = group;
        var heard = new List<string>();
        a.onValueChanged.AddListener(v => heard.Add("a" + v));
        b.onValueChanged.AddListener(v => heard.Add("b" + v));

        ui.Click(350f, 150f);
        Assert.Equal((false, true), (a.isOn, b.isOn));
        // The toggle that loses its place reports before the one that takes it.
        Assert.Equal(new[] { "aFalse", "bTrue" }, heard);
        // With allowSwitchOff at its default of false, clicking the active toggle leaves it on;
        // otherwise the group would have none.
        ui.Click(350f, 150f);
        Assert.True(b.isOn);
        Assert.Same(b, group.ActiveToggle());

        group.allowSwitchOff = true;
        ui.Click(350f, 150f);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void Turning_all_off_from_code_is_allowed()
    {
        using var ui = new UiScene();
        var group = new GameObject("tabs").AddComponent<ToggleGroup>();
        var a = MakeToggle(ui, "a", 100f, out var check);
        a.group = group;
        // Goes past the rule that holds for clicks: the group ends with none on although
        // allowSwitchOff is still false.
        group.SetAllTogglesOff(sendCallback: false);
        Assert.False(a.isOn);
        Assert.False(check.enabled);
        Assert.False(group.allowSwitchOff);
    }
}
