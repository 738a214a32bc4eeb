using System;

/// <summary>
/// One speech bubble. Its tail touches its point; the body stands above it, or below it near the top of the
/// screen, and slides sideways to stay on the screen and off the buttons around the point. Its animation
/// shows it and takes it away again, and it is free while its text is hidden.
/// </summary>
public sealed class GuideController : Component, ObjectPoolInterface
{
    public const string ShowState = "Show";
    public const string ShowDownState = "ShowDown";

    /// <summary>The least room kept between the body and the screen's edge, in canvas units.</summary>
    const float EdgeMargin = 8f;

    const int SlideSteps = 8;

    public Animator? ani;
    public Text? txt;

    /// <summary>How far the body stands to the side of the tail, in canvas units.</summary>
    public float slide;

    readonly List<Rect> keepClear = [];

    // Kept between bubbles: a big battle has thousands of faces, and a fresh list for each bubble was garbage.
    readonly List<Graphic> faces = [];

    public void Show(string[] txts, Vector3 pos)
    {
        if (txts is null || txts.Length == 0) return;
        Show(txts[RandomNumbers.Range(0, txts.Length)], pos);
    }

    public void Show(string _txt, Vector3 pos)
    {
        MoveTo(new Vector2(pos.X, pos.Y));
        if (txt is not null) txt.text = _txt ?? "";
        ShowAnimation();
    }

    public void ShowAnimation()
    {
        if (ani is not null)
        {
            ani.enabled = true;
            ani.Rebind();
        }
        var point = Position();
        var below = Viewport(point).Y > 0.8f;
        slide = Slide(point, below);
        ani?.Play(below ? ShowDownState : ShowState);
    }

    /// <summary>The body's rectangle in screen pixels with the tail at <paramref name="point"/>.</summary>
    public Rect BodyRect(Vector2 point, bool below, float bodySlide)
    {
        var scale = Scale();
        var size = GuideBubble.BodySize * scale;
        var centre = point + new Vector2(bodySlide, (below ? -1f : 1f) * GuideBubble.BodyLift) * scale;
        return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }

    /// <summary>The body as it shows now, in screen pixels.</summary>
    public Rect BodyRect() => BodyRect(Position(), ani is not null && ani.IsInState(ShowDownState), slide);

    // Inside the screen first; within that, the slide that covers the fewest buttons, the smallest one on a tie.
    float Slide(Vector2 point, bool below)
    {
        var scale = Scale();
        var half = GuideBubble.BodySize.X / 2f;
        var reach = half - GuideBubble.TailInset;
        var x = point.X / scale;
        var width = Screen.width / scale;
        var lo = MathF.Max(-reach, EdgeMargin + half - x);
        var hi = MathF.Min(reach, width - EdgeMargin - half - x);
        if (lo > hi) return lo > 0f ? MathF.Min(lo, reach) : MathF.Max(hi, -reach);
        CollectButtons();
        var best = MathX.Clamp(0f, lo, hi);
        var bestCover = Cover(BodyRect(point, below, best));
        for (var i = 0; i <= SlideSteps && bestCover > 0f; i++)
        {
            var candidate = lo + (hi - lo) * i / SlideSteps;
            var cover = Cover(BodyRect(point, below, candidate));
            if (cover < bestCover - 0.5f || (MathF.Abs(cover - bestCover) <= 0.5f && MathF.Abs(candidate) < MathF.Abs(best)))
            {
                best = candidate;
                bestCover = cover;
            }
        }
        keepClear.Clear();
        return best;
    }

    // What takes a touch on the other screen canvases (the HUD's buttons, a list's entries): a bubble about
    // one of them must not bury the rest. Backdrops as large as the screen do not count.
    void CollectButtons()
    {
        keepClear.Clear();
        var own = GetComponent<RectTransform>()?.canvas;
        FindObjectsOfType(faces);
        foreach (var face in faces)
        {
            if (!face.raycastTarget || !face.isActiveAndEnabled) continue;
            if (face.canvas is not { renderMode: CanvasRenderMode.ScreenSpaceOverlay } canvas || canvas == own) continue;
            var box = face.rectTransform.GetScreenRect();
            if (box.width > 0f && box.height > 0f && box.width < Screen.width * 0.5f && box.height < Screen.height * 0.5f) keepClear.Add(box);
        }
        faces.Clear();
    }

    float Cover(Rect body)
    {
        var area = 0f;
        foreach (var box in keepClear)
        {
            var w = MathF.Min(body.xMax, box.xMax) - MathF.Max(body.xMin, box.xMin);
            var h = MathF.Min(body.yMax, box.yMax) - MathF.Max(body.yMin, box.yMin);
            if (w > 0f && h > 0f) area += w * h;
        }
        return area;
    }

    float Scale()
    {
        var scale = GetComponent<RectTransform>()?.canvas?.scaleFactor ?? 1f;
        return scale > 0f ? scale : 1f;
    }

    /// <summary>Showing, and so close to <paramref name="point"/> (screen pixels) that a bubble there would cover this one.</summary>
    public bool Crowds(Vector2 point)
    {
        if (!GetState()) return false;
        var body = GuideBubble.BodySize * (GetComponent<RectTransform>()?.canvas?.scaleFactor ?? 1f);
        var d = Vector2.Abs(Position() - point);
        return d.X < body.X && d.Y < body.Y;
    }

    /// <summary>True while the bubble is showing.</summary>
    public bool GetState() => txt is not null && txt.gameObject.activeSelf;

    public void Hide()
    {
        txt?.gameObject.SetActive(false);
        if (ani is not null) ani.enabled = false;
    }

    /// <summary>The bubble's point in screen pixels.</summary>
    public Vector2 Position()
    {
        var rect = GetComponent<RectTransform>();
        return rect is not null ? rect.screenPosition : new Vector2(transform.position.X, transform.position.Y);
    }

    void MoveTo(Vector2 point)
    {
        var rect = GetComponent<RectTransform>();
        if (rect is null || !rect.SetScreenPosition(point)) transform.position = new Vector3(point, 0);
    }

    static Vector3 Viewport(Vector2 point)
    {
        var camera = Camera.main;
        if (camera is not null) return camera.ScreenToViewportPoint(new Vector3(point, 0));
        return new Vector3(point.X / Screen.width, point.Y / Screen.height, 0);
    }
}
