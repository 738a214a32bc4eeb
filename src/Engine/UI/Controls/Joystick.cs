using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// An on-screen stick. Pressing on it and dragging moves the handle (anchored at the background's
/// centre) up to <see cref="handleRange"/> of the background's half-size, and reports the offset as
/// <see cref="Direction"/>, at most 1 long; inside the dead zone it reports zero. Releasing snaps it
/// back. One finger owns it from press to release; others are ignored.
/// </summary>
public sealed class Joystick : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    float range = 1f;
    float dead = 0.1f;
    bool held;
    int owner;

    /// <summary>The area the stick moves in; the joystick's own rectangle unless set.</summary>
    public RectTransform? background;

    public RectTransform? handle;

    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;

    public float Vertical => Direction.Y;

    public bool isHeld => held;

    /// <summary>How far the handle travels, as a fraction of the background's half-size.</summary>
    public float handleRange
    {
        get => range;
        set => range = value >= 0f ? value : 0f;
    }

    /// <summary>Offsets shorter than this (as a fraction of the full throw) read as zero.</summary>
    public float deadZone
    {
        get => dead;
        set => dead = float.IsNaN(value) ? dead : MathX.Clamp01(value);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (held || !IsInteractable()) return;
        base.OnPointerDown(eventData);
        held = true;
        owner = eventData.pointerId;
        Follow(eventData.position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (held && eventData.pointerId == owner) Follow(eventData.position);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        if (!held || eventData.pointerId != owner) return;
        base.OnPointerUp(eventData);
        Release();
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    void Follow(Vector2 screenPoint)
    {
        var area = EngineObject.Alive(background) ? background! : rectTransform;
        if (!area.ScreenPointToLocal(screenPoint, out var local)) return;
        var r = area.rect;
        var radius = r.size * 0.5f;
        if (radius.X <= 0f || radius.Y <= 0f) return;
        var offset = (local - r.center) / radius;
        if (offset.LengthSquared() > 1f) offset = Vector2.Normalize(offset);
        Direction = offset.Length() < dead ? Vector2.Zero : offset;
        if (EngineObject.Alive(handle)) handle!.anchoredPosition = offset * radius * range;
    }

    void Release()
    {
        held = false;
        Direction = Vector2.Zero;
        if (EngineObject.Alive(handle)) handle!.anchoredPosition = Vector2.Zero;
    }

    protected override void Update()
    {
        base.Update();
        if (held && !IsInteractable()) Release();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Release();
    }
}
