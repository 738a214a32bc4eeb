using System;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Keeps an interface element over a point in the world (a name over a unit, a marker over a target):
/// each late frame the point, or <see cref="target"/>'s position, plus <see cref="worldOffset"/>, goes
/// through <see cref="worldToScreen"/> and the element's pivot moves there, plus <see cref="screenOffset"/>
/// pixels. Behind the camera (depth below zero), or with its target gone or inactive, the element and
/// its children are hidden. Without a projection the element is left where it is.
/// </summary>
public sealed class WorldAnchor : Component
{
    RectTransform? rect;

    public Transform? target;

    /// <summary>The point followed when there is no target.</summary>
    public Vector3 worldPoint;

    public Vector3 worldOffset;

    public Vector2 screenOffset;

    /// <summary>World point to screen pixels (bottom-left origin) with depth in z, as a camera converts.</summary>
    public Func<Vector3, Vector3>? worldToScreen;

    public bool isHidden { get; private set; }

    public RectTransform rectTransform
    {
        get
        {
            if (rect is null || rect.IsDestroyed) rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
            return rect;
        }
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Places the element now (the late hook does it every frame).</summary>
    public void Refresh()
    {
        // Without a projection of its own the anchor follows the main camera; with neither it stays put.
        var camera = worldToScreen is null ? Camera.main : null;
        if (worldToScreen is null && camera is null)
        {
            isHidden = false;
            return;
        }
        Vector3 point;
        if (target is not null)
        {
            if (!target.gameObject.activeInHierarchy)
            {
                isHidden = true;
                return;
            }
            point = target.position + worldOffset;
        }
        else point = worldPoint + worldOffset;
        var screen = worldToScreen is not null ? worldToScreen(point) : camera!.WorldToScreenPoint(point);
        isHidden = screen.Z < 0f || float.IsNaN(screen.X) || float.IsNaN(screen.Y);
        if (!isHidden) rectTransform.SetScreenPosition(new Vector2(screen.X, screen.Y) + screenOffset);
    }

    protected override void OnDisable() => isHidden = false;
}
