using System.Collections.Generic;
using System.Numerics;

namespace Skyguard.Engine;

/// <summary>
/// Turns the mouse (button 0, id -1) and each touch (its finger id) into pointer events on the
/// interface, once a frame in its Update. Pointer input keeps working at time scale 0, so pause menus
/// answer. The first canvas makes one (see <see cref="Ensure"/>), kept across scene loads.
/// </summary>
public sealed partial class EventSystem : Component
{
    readonly PointerTracker mouse = new(PointerEventData.MousePointerId);
    readonly List<PointerTracker> touches = new();

    /// <summary>How far, in pixels, a pressed pointer moves before it counts as a drag.</summary>
    public float dragThreshold = 10f;

    /// <summary>Whether the mouse drives the interface; the host may turn it off on a touch-only device.</summary>
    public bool useMouse = true;

    /// <summary>The event system of the current world, if any.</summary>
    public static EventSystem? current => UiRegistry.EventSystem;

    /// <summary>Returns the current event system, making a kept scene object for it if there is none.</summary>
    public static EventSystem Ensure()
    {
        var existing = UiRegistry.EventSystem;
        if (existing is not null) return existing;
        var go = new GameObject("EventSystem");
        DontDestroyOnLoad(go);
        var made = go.AddComponent<EventSystem>();
        UiRegistry.EventSystem = made;
        return made;
    }

    protected override void Awake()
    {
        if (UiRegistry.EventSystem is null) UiRegistry.EventSystem = this;
    }

    protected override void OnEnable()
    {
        if (UiRegistry.EventSystem is null) UiRegistry.EventSystem = this;
    }

    protected override void OnDisable()
    {
        mouse.EndPress();
        for (var i = 0; i < touches.Count; i++) touches[i].inUse = false;
    }

    protected override void Update()
    {
        // A second event system stays quiet while the first lives.
        if (UiRegistry.EventSystem != this) return;
        var raycaster = UiRegistry.Raycaster;
        raycaster.Rebuild();
        if (useMouse) ProcessMouse();
        ProcessTouches();
    }

    /// <summary>The topmost graphic that catches the pointer at a screen point, or null (one walk of the canvases).</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        var raycaster = UiRegistry.Raycaster;
        raycaster.Rebuild();
        return raycaster.Raycast(screenPoint);
    }

    /// <summary>
    /// Whether a pointer (-1 the mouse, else a finger id) is over a graphic that catches it, or is
    /// holding a press that began on one; the game ignores world clicks and touches when it is.
    /// </summary>
    public static bool IsPointerOverUi(int pointerId = PointerEventData.MousePointerId)
    {
        var system = UiRegistry.EventSystem;
        if (system is not null && system.IsPressHeldOnUi(pointerId)) return true;
        if (pointerId == PointerEventData.MousePointerId) return Raycast(Input.mousePosition) is not null;
        var list = Input.touches;
        for (var i = 0; i < list.Count; i++)
            if (list[i].fingerId == pointerId) return Raycast(list[i].position) is not null;
        return false;
    }

    bool IsPressHeldOnUi(int pointerId)
    {
        if (pointerId == PointerEventData.MousePointerId) return mouse.pressed && mouse.pressedOnUi;
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].inUse && touches[i].data.pointerId == pointerId) return touches[i].pressed && touches[i].pressedOnUi;
        return false;
    }
}
