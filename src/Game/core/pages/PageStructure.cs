/// <summary>
/// The base of every full-screen page. It follows the game state while enabled and shows or hides
/// itself by playing a state of its animator ("Show", "Hide", "Idle"), or, without one, by switching
/// its root on and off. Every time it is enabled it puts itself into its first look.
/// </summary>
public class PageStructure : StateBase
{
    /// <summary>The page's visible content; switched on and off when there is no animator.</summary>
    public GameObject? root;

    public Animator? animator;

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    public virtual void Init()
    {
        if (Alive(animator)) animator!.Play("Idle");
        else Hide();
    }

    public virtual void Show()
    {
        if (Alive(animator)) animator!.Play("Show");
        else root?.SetActive(true);
    }

    public virtual void Hide()
    {
        if (Alive(animator)) animator!.Play("Hide");
        else root?.SetActive(false);
    }
}
