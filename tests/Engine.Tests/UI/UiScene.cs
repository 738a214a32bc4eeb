using System;
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

/// <summary>A fresh world with one overlay canvas, builders for rectangles and controls, and a mouse and fingers to drive them.</summary>
public sealed class UiScene : IDisposable
{
    public UiScene(int screenWidth = 1280, int screenHeight = 720)
    {
        host = new HeadlessHost();
        Screen.SetResolution(screenWidth, screenHeight);
        canvas = new GameObject("Canvas").AddComponent<Canvas>();
    }

    public HeadlessHost host { get; }

    public Canvas canvas { get; }

    /// <summary>A rectangle anchored at its parent's bottom-left with the pivot there too, so x, y, w, h read as screen pixels at scale 1.</summary>
    public RectTransform Rect(string name, float x, float y, float w, float h, Transform? parent = null) =>
        RectTransform.Create(name, parent ?? canvas.transform).Place(Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h), Vector2.Zero);

    public Image Panel(string name, float x, float y, float w, float h, Transform? parent = null) =>
        Rect(name, x, y, w, h, parent).AddComponent<Image>();

    public Button Button(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var button = Panel(name, x, y, w, h, parent).AddComponent<Button>();
        button.colors = button.colors with { fadeDuration = 0f };
        return button;
    }

    public void MouseDown(float x, float y)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetKey(KeyCode.Mouse0, true);
        host.Step();
    }

    public void MouseMove(float x, float y)
    {
        Input.SetMousePosition(new Vector2(x, y));
        host.Step();
    }

    public void MouseUp(float x, float y)
    {
        Input.SetMousePosition(new Vector2(x, y));
        Input.SetKey(KeyCode.Mouse0, false);
        host.Step();
    }

    public void Click(float x, float y)
    {
        MouseDown(x, y);
        MouseUp(x, y);
    }

    /// <summary>Reports fingers for one frame (the host reports every finger each frame) and steps.</summary>
    public void Fingers(params Touch[] touches)
    {
        foreach (var t in touches) Input.AddTouch(t);
        host.Step();
    }

    public static Touch Finger(int id, float x, float y, TouchPhase phase) => new(id, new Vector2(x, y), Vector2.Zero, phase);

    public static void SameRect(Rect expected, Rect actual, float tolerance = 0.01f)
    {
        Assert.True(MathF.Abs(expected.x - actual.x) <= tolerance && MathF.Abs(expected.y - actual.y) <= tolerance
            && MathF.Abs(expected.width - actual.width) <= tolerance && MathF.Abs(expected.height - actual.height) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public void Dispose()
    {
        Screen.Reset();
        host.Dispose();
    }
}

/// <summary>Counts what a control reports, for tests that check how often and in what order events come.</summary>
public sealed class Clicks
{
    public int count;

    public void Count() => count++;
}
