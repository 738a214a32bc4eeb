using System;

/// <summary>
/// A simulated finger on an on-screen stick: it goes down on the stick's centre, then drags toward the
/// wanted direction, and lifts when let go. It is fed as each frame of input begins, the way the host
/// reports a real finger, so the event system sees it in the same frame as everything else.
/// </summary>
public sealed class StickFinger : IDisposable
{
    /// <summary>Kept apart from the host's own fingers (the mouse is finger 0).</summary>
    public const int FingerId = 9;

    Joystick? stick;
    Vector2 wanted;
    bool touching, down;
    Vector2 last;

    public StickFinger() => Input.frameBegun += Feed;

    /// <summary>Holds the finger on <paramref name="on"/>, pushed toward <paramref name="direction"/> (at most 1 long).</summary>
    public void Drag(Joystick on, Vector2 direction)
    {
        stick = on;
        wanted = direction.LengthSquared() > 1f ? Vector2.Normalize(direction) : direction;
        touching = true;
    }

    public void Lift() => touching = false;

    public void Dispose() => Input.frameBegun -= Feed;

    void Feed()
    {
        if (touching && EngineObject.Alive(stick) && stick!.isActiveAndEnabled && Area(stick, out var centre, out var radius))
        {
            // Down on the centre first, so the stick starts from rest as it does under a thumb.
            var at = down ? centre + wanted * radius : centre;
            var phase = !down ? TouchPhase.Began : at == last ? TouchPhase.Stationary : TouchPhase.Moved;
            Input.AddTouch(new Touch(FingerId, at, down ? at - last : Vector2.Zero, phase));
            down = true;
            last = at;
        }
        else if (down)
        {
            Input.AddTouch(new Touch(FingerId, last, Vector2.Zero, TouchPhase.Ended));
            down = false;
        }
    }

    static bool Area(Joystick stick, out Vector2 centre, out Vector2 radius)
    {
        var area = EngineObject.Alive(stick.background) ? stick.background! : stick.rectTransform;
        var r = area.GetScreenRect();
        radius = new Vector2(r.width, r.height) * 0.5f;
        centre = new Vector2(r.x, r.y) + radius;
        return radius.X > 0f && radius.Y > 0f;
    }
}
