/*
 * Checks which object receives a pointer event and when a press and release make a click. The
 * tests place overlapping or separate buttons at known pixel rectangles, send mouse or finger
 * input through UiScene, and compare click counts. The path under test is the topmost raycast
 * target first, then the control that owns it, then that control's own state. Several tests also
 * ask EventSystem whether a pointer is over the interface, which has its own rules for held and
 * lifted pointers.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class PointerRoutingTests
{
    /// <summary>
    /// The same press arrives as Mouse0 and as finger 0 at one position. Handling both would count
    /// two clicks, so one of them must be ignored.
    /// </summary>
    [Fact]
    public void A_mouse_that_also_reports_a_finger_clicks_once()
    {
        using var ui = new UiScene();
        var button = ui.Button("b", 100f, 100f, 200f, 80f);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Input.mouseActsAsTouch = true;
        Input.SetMousePosition(new Vector2(150f, 130f));
        // Set before Fingers is called, so the mouse press and the touch arrive together.
        Input.SetKey(KeyCode.Mouse0, true);
        ui.Fingers(UiScene.Finger(0, 150f, 130f, TouchPhase.Began));
        Input.SetKey(KeyCode.Mouse0, false);
        ui.Fingers(UiScene.Finger(0, 150f, 130f, TouchPhase.Ended));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_later_sibling_is_on_top_and_takes_the_click()
    {
        using var ui = new UiScene();
        var below = ui.Button("below", 100f, 100f, 200f, 100f);
        var above = ui.Button("above", 200f, 100f, 200f, 100f);
        var belowClicks = new Clicks();
        var aboveClicks = new Clicks();
        below.onClick.AddListener(belowClicks.Count);
        above.onClick.AddListener(aboveClicks.Count);

        // The buttons overlap from x 200 to 300. This point is in both rectangles, while x 150
        // below is in the first one alone.
        ui.Click(250f, 150f);
        Assert.Equal((0, 1), (belowClicks.count, aboveClicks.count));
        ui.Click(150f, 150f);
        Assert.Equal((1, 1), (belowClicks.count, aboveClicks.count));
    }

    /// <summary>
    /// The cover has no click handler, yet it stops the click: the topmost raycast target decides,
    /// and the event does not fall through to what lies beneath.
    /// </summary>
    [Fact]
    public void A_graphic_over_a_button_blocks_it_unless_it_is_no_raycast_target()
    {
        using var ui = new UiScene();
        var button = ui.Button("button", 100f, 100f, 200f, 100f);
        var cover = ui.Panel("cover", 0f, 0f, 400f, 400f);
        var clicks = new Clicks();
        button.onClick.AddListener(clicks.Count);

        ui.Click(150f, 150f);
        Assert.Equal(0, clicks.count);
        cover.raycastTarget = false;
        ui.Click(150f, 150f);
        Assert.Equal(1, clicks.count);
    }

    /// <summary>
    /// The label is the topmost graphic and cannot handle a click itself, so the event has to climb
    /// from it to the parent button.
    /// </summary>
    [Fact]
    public void A_click_on_a_label_reaches_the_button_it_belongs_to()
    {
        using var ui = new UiScene();
        var button = ui.Button("button", 100f, 100f, 200f, 100f);
        RectTransform.Create("label", button.transform).Stretch().AddComponent<Text>().text = "شروع";
        var clicks = new Clicks();
        button.onClick.AddListener(clicks.Count);
        ui.Click(150f, 150f);
        Assert.Equal(1, clicks.count);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_object_that_was_pressed()
    {
        using var ui = new UiScene();
        var a = ui.Button("a", 100f, 100f, 100f, 100f);
        var b = ui.Button("b", 300f, 100f, 100f, 100f);
        var aClicks = new Clicks();
        var bClicks = new Clicks();
        a.onClick.AddListener(aClicks.Count);
        b.onClick.AddListener(bClicks.Count);

        ui.MouseDown(150f, 150f);
        ui.MouseUp(350f, 150f);
        Assert.Equal((0, 0), (aClicks.count, bClicks.count));

        // The reverse case: a press on empty space does not become a click by being released over
        // a button.
        ui.MouseDown(50f, 50f);
        ui.MouseUp(150f, 150f);
        Assert.Equal((0, 0), (aClicks.count, bClicks.count));

        // Leaving and coming back before the release still counts.
        ui.MouseDown(150f, 150f);
        // Distance alone does not void a press here, unlike for a button inside a ScrollRect,
        // where a drag takes the pointer over.
        ui.MouseMove(600f, 600f);
        ui.MouseUp(160f, 160f);
        Assert.Equal((1, 0), (aClicks.count, bClicks.count));
    }

    /// <summary>
    /// Both buttons share one rectangle with the locked one on top. Its graphic still takes the
    /// hit, so the button below hears nothing, and Press from code is refused with false as well.
    /// </summary>
    [Fact]
    public void A_non_interactable_button_ignores_presses_but_still_blocks()
    {
        using var ui = new UiScene();
        var below = ui.Button("below", 100f, 100f, 200f, 100f);
        var locked = ui.Button("locked", 100f, 100f, 200f, 100f);
        locked.interactable = false;
        var belowClicks = new Clicks();
        var lockedClicks = new Clicks();
        below.onClick.AddListener(belowClicks.Count);
        locked.onClick.AddListener(lockedClicks.Count);

        ui.MouseDown(150f, 150f);
        Assert.Equal(SelectionState.Disabled, locked.currentSelectionState);
        ui.MouseUp(150f, 150f);
        Assert.Equal((0, 0), (belowClicks.count, lockedClicks.count));
        Assert.False(locked.Press());
        Assert.Equal(0, lockedClicks.count);
        // The mouse still rests on the button after the release, and a locked control counts as
        // interface.
        Assert.True(EventSystem.IsPointerOverUi());
    }

    /// <summary>
    /// The two cases differ in hit testing. An inactive object vanishes from the raycast, so the
    /// result is null; disabling the button component leaves its image in place, which still
    /// catches the pointer but leads to no click.
    /// </summary>
    [Fact]
    public void Inactive_objects_and_disabled_buttons_take_nothing()
    {
        using var ui = new UiScene();
        var hidden = ui.Button("hidden", 100f, 100f, 100f, 100f);
        var off = ui.Button("off", 300f, 100f, 100f, 100f);
        var clicks = new Clicks();
        hidden.onClick.AddListener(clicks.Count);
        off.onClick.AddListener(clicks.Count);
        hidden.gameObject.SetActive(false);
        off.enabled = false;

        ui.Click(150f, 150f);
        ui.Click(350f, 150f);
        Assert.Equal(0, clicks.count);
        Assert.False(hidden.Press());
        Assert.Null(EventSystem.Raycast(new Vector2(150f, 150f)));
        Assert.Same(off.targetGraphic, EventSystem.Raycast(new Vector2(350f, 150f)));
    }

    [Fact]
    public void A_higher_sorting_order_canvas_is_on_top_whatever_its_age()
    {
        using var ui = new UiScene();
        ui.canvas.sortingOrder = 5;
        var top = ui.Button("top", 100f, 100f, 100f, 100f);
        var later = new GameObject("later").AddComponent<Canvas>();
        var underneath = ui.Button("underneath", 100f, 100f, 100f, 100f, later.transform);
        var topClicks = new Clicks();
        var underClicks = new Clicks();
        top.onClick.AddListener(topClicks.Count);
        underneath.onClick.AddListener(underClicks.Count);

        ui.Click(150f, 150f);
        Assert.Equal((1, 0), (topClicks.count, underClicks.count));
        // At 5 this canvas was above the newer one; at -1 it falls behind it. The next click must
        // already follow the new order.
        ui.canvas.sortingOrder = -1;
        ui.Click(150f, 150f);
        Assert.Equal((1, 1), (topClicks.count, underClicks.count));
    }

    /// <summary>
    /// The two flags do different jobs. With interactable off, the group's controls are disabled
    /// but still cover what lies beneath, so neither button clicks. With blocksRaycasts off as
    /// well, the pointer passes through the group to the button below.
    /// </summary>
    [Fact]
    public void Canvas_groups_let_the_pointer_through_or_lock_their_controls()
    {
        using var ui = new UiScene();
        var below = ui.Button("below", 100f, 100f, 200f, 100f);
        var page = RectTransform.Create("page", ui.canvas.transform).Stretch();
        var group = page.AddComponent<CanvasGroup>();
        var above = ui.Button("above", 100f, 100f, 200f, 100f, page.transform);
        var belowClicks = new Clicks();
        var aboveClicks = new Clicks();
        below.onClick.AddListener(belowClicks.Count);
        above.onClick.AddListener(aboveClicks.Count);

        group.interactable = false;
        ui.Click(150f, 150f);
        Assert.Equal((0, 0), (belowClicks.count, aboveClicks.count));
        Assert.Equal(SelectionState.Disabled, above.currentSelectionState);

        group.blocksRaycasts = false;
        ui.Click(150f, 150f);
        Assert.Equal((1, 0), (belowClicks.count, aboveClicks.count));
    }

    /// <summary>
    /// The finger ids 0 and 3 are not consecutive, so pointers must be matched by id and not by
    /// their place in the list. Finger 3 completes its click while finger 0 is still holding
    /// another button.
    /// </summary>
    [Fact]
    public void Each_finger_is_its_own_pointer()
    {
        using var ui = new UiScene();
        var fire = ui.Button("fire", 100f, 100f, 100f, 100f);
        var menu = ui.Button("menu", 500f, 100f, 100f, 100f);
        var fireClicks = new Clicks();
        var menuClicks = new Clicks();
        fire.onClick.AddListener(fireClicks.Count);
        menu.onClick.AddListener(menuClicks.Count);

        ui.Fingers(UiScene.Finger(0, 150f, 150f, TouchPhase.Began), UiScene.Finger(3, 550f, 150f, TouchPhase.Began));
        Assert.True(EventSystem.IsPointerOverUi(3));
        ui.Fingers(UiScene.Finger(0, 150f, 150f, TouchPhase.Stationary), UiScene.Finger(3, 550f, 150f, TouchPhase.Ended));
        Assert.Equal((0, 1), (fireClicks.count, menuClicks.count));
        // Finger 0 slides onto the other button before lifting: no click anywhere.
        ui.Fingers(UiScene.Finger(0, 550f, 150f, TouchPhase.Ended));
        Assert.Equal((0, 1), (fireClicks.count, menuClicks.count));
        // Finger 0 was lifted over a button, yet it no longer counts as over the interface: a
        // lifted finger has no position, whereas the mouse keeps one.
        Assert.False(EventSystem.IsPointerOverUi(0));
    }

    /// <summary>
    /// Game code that asks IsPointerOverUi must not take over a press halfway through. The same
    /// empty point (600, 600) therefore gives false before the press, true while it is held, and
    /// false again after the release.
    /// </summary>
    [Fact]
    public void A_press_that_began_on_the_interface_still_counts_as_over_it_while_held()
    {
        using var ui = new UiScene();
        ui.Button("button", 100f, 100f, 100f, 100f);
        ui.MouseMove(600f, 600f);
        Assert.False(EventSystem.IsPointerOverUi());
        ui.MouseDown(150f, 150f);
        ui.MouseMove(600f, 600f);
        Assert.True(EventSystem.IsPointerOverUi());
        ui.MouseUp(600f, 600f);
        Assert.False(EventSystem.IsPointerOverUi());
    }

    [Fact]
    public void Hover_and_press_show_in_the_state_and_the_tint()
    {
        using var ui = new UiScene();
        var button = ui.Button("button", 100f, 100f, 100f, 100f);
        var image = (Image)button.targetGraphic!;
        ui.MouseMove(150f, 150f);
        Assert.Equal(SelectionState.Highlighted, button.currentSelectionState);
        ui.MouseDown(150f, 150f);
        // The state changes with the input, but the tint is applied over time, so a frame runs
        // before the colour is compared.
        ui.host.Step();
        Assert.Equal(SelectionState.Pressed, button.currentSelectionState);
        Assert.Equal(button.colors.pressedColor, image.tintColor);
        ui.MouseUp(150f, 150f);
        // The pointer has to leave as well: the expected state is Normal, and a mouse resting on
        // the button would keep it Highlighted.
        ui.MouseMove(600f, 600f);
        ui.host.Step();
        Assert.Equal(SelectionState.Normal, button.currentSelectionState);
        Assert.Equal(button.colors.normalColor, image.tintColor);
    }
}
