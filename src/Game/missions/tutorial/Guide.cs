using System.Numerics;
using Orvane.Helper.Singleton;
using Orvane.Tool;

/// <summary>
/// Quick feedback in a speech bubble at a screen point: a locked mission, a gun reloading, a gun out
/// of ammunition. Bubbles come from a pool that grows when every bubble is showing.
/// </summary>
public sealed class Guide : SingletonResurces<Guide>
{
    public ObjectPool<GuideController> pool = new();

    /// <summary>The pool has made its bubbles.</summary>
    public bool init;

    /// <summary>Shows one of <paramref name="txt"/>, picked at random, at a screen point (pixels, origin bottom-left).</summary>
    public void Show(string[] txt, Vector3 pos)
    {
        if (txt is null || txt.Length == 0) return;
        Bubble()?.Show(txt, pos);
    }

    public void Show(string txt, Vector3 pos)
    {
        if (string.IsNullOrEmpty(txt)) return;
        Bubble()?.Show(txt, pos);
    }

    GuideController? Bubble()
    {
        if (!init)
        {
            init = true;
            pool.Init();
            pool.HideAll();
        }
        return pool.EmptyObject;
    }
}
