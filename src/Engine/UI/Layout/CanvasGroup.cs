namespace Skyguard.Engine;

/// <summary>
/// Fades and locks a whole branch of the interface: the alpha multiplies every graphic below it,
/// <see cref="interactable"/> false makes the controls below refuse input, and
/// <see cref="blocksRaycasts"/> false lets the pointer pass through to whatever lies beneath.
/// </summary>
public sealed class CanvasGroup : Component
{
    float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = float.IsNaN(value) ? alphaValue : MathX.Clamp01(value);
    }

    public bool interactable = true;

    public bool blocksRaycasts = true;

    /// <summary>When true the groups above this one no longer count for its branch.</summary>
    public bool ignoreParentGroups;

    /// <summary>Whether the groups on and above an object let its controls take input.</summary>
    internal static bool AllowsInteraction(Transform from)
    {
        for (var t = from; t is not null; t = t.parent)
        {
            var components = t.gameObject.components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup group || group.IsDestroyed || !group.enabled) continue;
                if (!group.interactable) return false;
                if (group.ignoreParentGroups) return true;
            }
        }
        return true;
    }
}
