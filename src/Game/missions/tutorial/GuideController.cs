using System.Numerics;
using Orvane.Tool;
using Skyguard.Engine;

/// <summary>
/// One speech bubble. It hangs below its point near the top of the screen and is pushed in from the
/// sides; its animation shows it and takes it away again, and it is free while its text is hidden.
/// </summary>
public sealed class GuideController : Component, ObjectPoolInterface
{
    public const string ShowState = "Show";
    public const string ShowDownState = "ShowDown";

    /// <summary>How far a bubble near a side is pushed in, in pixels.</summary>
    const float SideShift = 100f;

    public Animator? ani;
    public Text? txt;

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
        var viewport = Viewport(point);
        ani?.Play(viewport.Y > 0.8f ? ShowDownState : ShowState);
        if (viewport.X < 0.2f) MoveTo(point += new Vector2(SideShift, 0));
        if (Viewport(point).X > 0.8f) MoveTo(point - new Vector2(SideShift, 0));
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
