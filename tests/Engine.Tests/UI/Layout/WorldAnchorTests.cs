/*
 * Checks how a UI label follows a point in the world, and how a world-space canvas is drawn and
 * clicked. Labels get a simple projection function, and host.Step runs the frame that moves them,
 * so positions are read only after a step. Two tests remove that function, to see what happens
 * with and without a main camera. The last one gives a projection to a canvas instead, and drives
 * it with mouse clicks.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class WorldAnchorTests
{
    // A stand-in camera: ten pixels per world unit around the screen centre, depth straight from z.
    static Vector3 Project(Vector3 p) => new(640f + p.X * 10f, 360f + p.Y * 10f, p.Z);

    /// <summary>
    /// The label hangs directly under the canvas with its pivot at the bottom-left, so
    /// screenPosition is the position of that corner, not of the label's middle.
    /// </summary>
    static WorldAnchor MakeLabel(UiScene ui, out Image image)
    {
        image = ui.Panel("label", 0f, 0f, 80f, 20f);
        var anchor = image.AddComponent<WorldAnchor>();
        anchor.worldToScreen = Project;
        return anchor;
    }

    [Fact]
    public void The_pivot_goes_where_the_target_is_on_screen()
    {
        using var ui = new UiScene();
        var anchor = MakeLabel(ui, out var image);
        var unit = new GameObject("unit");
        unit.transform.position = new Vector3(10f, 5f, 30f);
        anchor.target = unit.transform;
        anchor.worldOffset = new Vector3(0f, 2f, 0f);
        anchor.screenOffset = new Vector2(0f, 4f);
        ui.host.Step();
        // worldOffset is added before projection and screenOffset after it: x = 640 + 10 * 10 =
        // 740, and y = 360 + (5 + 2) * 10 + 4 = 434.
        UiScene.Near(new Vector2(740f, 434f), image.rectTransform.screenPosition, 0.01f);
        unit.transform.position = new Vector3(-10f, 0f, 30f);
        ui.host.Step();
        UiScene.Near(new Vector2(540f, 384f), image.rectTransform.screenPosition, 0.01f);
    }

    [Fact]
    public void Behind_the_camera_or_without_its_target_the_label_is_hidden()
    {
        using var ui = new UiScene();
        var anchor = MakeLabel(ui, out var image);
        var child = ui.Panel("icon", 0f, 0f, 10f, 10f, image.transform);
        // Project passes z through as depth, so -4 means behind the camera.
        anchor.worldPoint = new Vector3(0f, 0f, -4f);
        ui.host.Step();
        Assert.True(anchor.isHidden);
        var list = new UiDrawList();
        // Hiding must take the child icon out of the draw list as well, and stop the label from
        // catching the pointer.
        list.Build();
        Assert.Equal(0, list.Count);
        Assert.Null(EventSystem.Raycast(image.rectTransform.screenPosition));

        anchor.worldPoint = new Vector3(0f, 0f, 4f);
        ui.host.Step();
        list.Build();
        // The same list is rebuilt, with the parent's graphic ahead of its child's.
        Assert.Equal(new Graphic[] { image, child }, list.ToArrayOfGraphics());

        var unit = new GameObject("unit");
        anchor.target = unit.transform;
        // worldPoint still holds a visible point at depth 4, so staying hidden shows that a
        // destroyed target does not make the label fall back to it.
        EngineObject.Destroy(unit);
        ui.host.Step(2);
        Assert.True(anchor.isHidden);
    }

    /// <summary>
    /// With neither a function nor a main camera in the scene there is nothing to project with, so
    /// the label keeps its place and the negative depth does not hide it.
    /// </summary>
    [Fact]
    public void Without_a_projection_the_label_stays_where_it_is()
    {
        using var ui = new UiScene();
        var anchor = MakeLabel(ui, out var image);
        anchor.worldToScreen = null;
        anchor.worldPoint = new Vector3(0f, 0f, -10f);
        ui.host.Step();
        Assert.False(anchor.isHidden);
        UiScene.Near(Vector2.Zero, image.rectTransform.screenPosition);
    }

    [Fact]
    public void Without_a_projection_the_label_follows_the_main_camera()
    {
        using var ui = new UiScene();
        var anchor = MakeLabel(ui, out var image);
        anchor.worldToScreen = null;
        // The tag is what makes this camera the main one. It stands at the origin looking along z,
        // so a point straight ahead lands at the screen centre, and half a turn puts that point
        // behind it.
        var camera = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        anchor.worldPoint = new Vector3(0f, 0f, 20f);
        ui.host.Step();
        UiScene.Near(new Vector2(640f, 360f), image.rectTransform.screenPosition, 0.01f);
        camera.transform.rotation = Rotation.Euler(0f, 180f, 0f);
        ui.host.Step();
        Assert.True(anchor.isHidden);
    }

    [Fact]
    public void A_world_space_canvas_sits_on_its_transform_and_takes_the_pointer_through_its_projection()
    {
        using var ui = new UiScene();
        var board = new GameObject("board").AddComponent<Canvas>();
        board.renderMode = CanvasRenderMode.WorldSpace;
        board.rectTransform.sizeDelta = new Vector2(4f, 2f);
        board.transform.position = new Vector3(10f, 0f, 20f);
        var button = RectTransform.Create("button", board.transform).Stretch().AddComponent<Image>().AddComponent<Button>();
        var corners = button.rectTransform.worldCorners;
        // On this canvas units are world units: 4x2 centred on (10, 0, 20) runs from x 8 to 12 and
        // y -1 to 1.
        Assert.Equal(new Vector3(8f, -1f, 20f), corners.bottomLeft);
        Assert.Equal(new Vector3(12f, 1f, 20f), corners.topRight);
        var clicks = new Clicks();
        button.onClick.AddListener(clicks.Count);

        // The same click is made twice. Without a projection or main camera it cannot reach the
        // board; once Project is set, the board's centre falls at 640 + 10 * 10 = 740, 360.
        ui.Click(740f, 360f);
        Assert.Equal(0, clicks.count);
        board.worldToScreen = Project;
        ui.Click(740f, 360f);
        Assert.Equal(1, clicks.count);
    }
}
