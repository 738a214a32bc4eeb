namespace Skyguard.Engine;

/// <summary>How a control looks right now; the host may draw a pressed or unusable look from it.</summary>
public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>
/// The base of the controls: whether it takes input, the state it shows, and the tint of its target
/// graphic for that state (faded in real time, so it moves at time scale 0 too). A control that is
/// not interactable, or under a canvas group that is not, ignores the pointer but still blocks it.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    RectTransform? rect;

    public bool interactable = true;

    /// <summary>The graphic that shows the state; the first graphic on the object unless set.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.defaultColorBlock;

    protected bool isPointerInside { get; private set; }

    protected bool isPointerDown { get; private set; }

    public RectTransform rectTransform
    {
        get
        {
            if (rect is null || rect.IsDestroyed) rect = GetComponent<RectTransform>() ?? AddComponent<RectTransform>();
            return rect;
        }
    }

    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : isPointerDown ? SelectionState.Pressed
        : isPointerInside ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>Enabled, on an active object, interactable, and no canvas group above forbids it.</summary>
    public bool IsInteractable() => interactable && isActiveAndEnabled && CanvasGroup.AllowsInteraction(transform);

    protected override void Awake()
    {
        _ = rectTransform;
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable() => ApplyTint(instant: true);

    protected override void OnDisable()
    {
        isPointerDown = false;
        isPointerInside = false;
        if (EngineObject.Alive(targetGraphic)) targetGraphic!.tintColor = colors.For(SelectionState.Normal);
    }

    protected override void Update() => ApplyTint(instant: false);

    void ApplyTint(bool instant)
    {
        if (!EngineObject.Alive(targetGraphic)) return;
        var target = colors.For(currentSelectionState);
        var now = targetGraphic!.tintColor;
        if (instant || colors.fadeDuration <= 0f)
        {
            targetGraphic.tintColor = target;
            return;
        }
        if (now == target) return;
        var step = Time.unscaledDeltaTime / colors.fadeDuration;
        targetGraphic.tintColor = new Color(
            MathX.MoveTowards(now.r, target.r, step), MathX.MoveTowards(now.g, target.g, step),
            MathX.MoveTowards(now.b, target.b, step), MathX.MoveTowards(now.a, target.a, step));
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPointerDown = true;
    }

    public virtual void OnPointerUp(PointerEventData eventData) => isPointerDown = false;

    public virtual void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => isPointerInside = false;
}
