/*
 * Copies position, size, scale and rotation between live UI elements and a stored record for each.
 * Save reads the elements into the items, and Load writes those records back, so a Load after a
 * Save restores the saved arrangement. Both walk the same items array, and an entry takes part
 * only if its element is assigned.
 */
using System;

/// <summary>One authored arrangement of the HUD's controls: where each element sits, how big, how turned.</summary>
public sealed class LayoutUi : Component
{
    [Serializable]
    public sealed class RectTransformData
    {
        public Vector2 anchoredPosition;
        public Vector2 sizeDelta;
        public Vector3 localScale = Vector3.One;
        /// <summary>
        /// Local Euler angles, matching localEulerAngles, not a quaternion.
        /// </summary>
        public Vector3 localRotation;
    }

    [Serializable]
    public sealed class Item
    {
        public string name = "";
        public RectTransform? tr;
        public RectTransformData data = new();
    }

    public Item[] items = [];

    public void Load()
    {
        foreach (var item in items)
        {
            if (item.tr is null) continue;
            item.tr.anchoredPosition = item.data.anchoredPosition;
            item.tr.sizeDelta = item.data.sizeDelta;
            item.tr.transform.localScale = item.data.localScale;
            item.tr.transform.localEulerAngles = item.data.localRotation;
        }
    }

    /// <summary>Captures the elements as they stand now, naming each item after its element.</summary>
    public void Save()
    {
        foreach (var item in items)
        {
            if (item.tr is null) continue;
            item.name = item.tr.gameObject.name;
            // A new record replaces the old one, so a reference held to the earlier data keeps its
            // values.
            item.data = new RectTransformData
            {
                anchoredPosition = item.tr.anchoredPosition,
                sizeDelta = item.tr.sizeDelta,
                localScale = item.tr.transform.localScale,
                localRotation = item.tr.transform.localEulerAngles,
            };
        }
    }
}
