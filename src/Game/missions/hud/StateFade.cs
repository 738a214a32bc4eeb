/// <summary>Shows its element while an animator is in one state, fading out over the state's last quarter.</summary>
public sealed class StateFade : Component
{
    public Animator? animator;
    public string state = "";
    public float peak = 1f;

    CanvasGroup? group;

    public void Watch(Animator ani, string stateName, float alpha)
    {
        animator = ani;
        state = stateName;
        peak = alpha;
        group = GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.blocksRaycasts = false;
    }

    protected override void LateUpdate()
    {
        if (animator is null || group is null) return;
        group.alpha = animator.IsInState(state) ? peak * MathX.Clamp((1f - animator.normalizedTime) * 4f, 0f, 1f) : 0f;
    }
}
