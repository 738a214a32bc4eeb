/// <summary>Screen points (pixels, origin bottom-left) of viewport positions, world points and scene anchors.</summary>
internal static class ScreenPoint
{
    /// <summary>The screen point at a viewport position of the main camera (the whole screen when there is no camera).</summary>
    public static Vector3 FromViewport(float x, float y)
    {
        var camera = Camera.main;
        return camera is not null ? camera.ViewportToScreenPoint(new Vector3(x, y, 0)) : new Vector3(x * Screen.width, y * Screen.height, 0);
    }

    /// <summary>The screen point of a world point seen through the main camera.</summary>
    public static Vector3 FromWorld(Vector3 world)
    {
        var camera = Camera.main;
        return camera is not null ? camera.WorldToScreenPoint(world) : world;
    }

    /// <summary>Where an anchor is: the screen point of an interface rectangle, else its world position; zero for none.</summary>
    public static Vector3 Of(Transform? anchor)
    {
        if (anchor is null || anchor.gameObject.IsDestroyed) return Vector3.Zero;
        var rect = anchor.gameObject.GetComponent<RectTransform>();
        if (rect is null) return anchor.position;
        var screen = rect.screenPosition;
        return new Vector3(screen.X, screen.Y, 0);
    }
}
