namespace Skyguard.Engine.Tests;

/// <summary>A panel with an animator that has Closed, Opening (0.5 s, scale 0 to 1) and Open states.</summary>
internal sealed class AnimatorTestRig
{
    public readonly GameObject panel = new("panel");
    public readonly Animator animator;

    public AnimatorTestRig()
    {
        animator = panel.AddComponent<Animator>();
        animator.AddState("Closed").LocalScale(panel.transform, System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero);
        animator.AddState("Opening", 0.5f).LocalScale(panel.transform, System.Numerics.Vector3.Zero, System.Numerics.Vector3.One);
        animator.AddState("Open").LocalScale(panel.transform, System.Numerics.Vector3.One, System.Numerics.Vector3.One);
    }

    public float scale => panel.transform.localScale.X;
}
