/// <summary>
/// Hides whatever an open dialog stands over, so no title or button of the page beneath peeks out around
/// its box: the canvases drawn under the dialog's canvas and the objects before the dialog on its own canvas
/// fade out and let the pointer through while it is open, and come back as they were when it closes.
/// </summary>
public sealed class DialogCover
{
    readonly List<CanvasGroup> groups = [];
    readonly List<float> alphas = [];
    readonly List<bool> blocks = [];

    public bool covering => groups.Count > 0;

    /// <summary>Hides what lies under <paramref name="dialog"/> (an object of an overlay canvas).</summary>
    public void Cover(Transform dialog)
    {
        Uncover();
        var canvas = dialog.gameObject.GetComponent<RectTransform>()?.canvas;
        if (canvas is null) return;
        foreach (var other in EngineObject.FindObjectsOfType<Canvas>())
            if (other != canvas && other.renderMode == CanvasRenderMode.ScreenSpaceOverlay
                && other.transform.parent is null && other.sortingOrder < canvas.sortingOrder)
                Hide(other.gameObject);
        // On its own canvas what was made before the dialog is drawn under it.
        for (var t = dialog; t.parent is { } parent && t != canvas.transform; t = parent)
        {
            var own = t.GetSiblingIndex();
            for (var i = 0; i < own; i++)
                if (parent.GetChild(i).gameObject is { activeSelf: true } sibling) Hide(sibling);
        }
    }

    /// <summary>Brings back everything <see cref="Cover"/> hid.</summary>
    public void Uncover()
    {
        for (var i = 0; i < groups.Count; i++)
        {
            if (groups[i].IsDestroyed) continue;
            groups[i].alpha = alphas[i];
            groups[i].blocksRaycasts = blocks[i];
        }
        groups.Clear();
        alphas.Clear();
        blocks.Clear();
    }

    void Hide(GameObject beneath)
    {
        var group = beneath.GetComponent<CanvasGroup>() ?? beneath.AddComponent<CanvasGroup>();
        groups.Add(group);
        alphas.Add(group.alpha);
        blocks.Add(group.blocksRaycasts);
        group.alpha = 0f;
        group.blocksRaycasts = false;
    }
}
