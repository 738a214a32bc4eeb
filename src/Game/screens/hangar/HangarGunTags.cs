/// <summary>
/// The three name tags kept over the gun mounts of the helicopter on the stand, each on a thin leader;
/// the mounts sit close together, so <see cref="GunTagRows"/> stands the tags in rows.
/// </summary>
internal static class HangarGunTags
{
    const float Height = 34, Gap = 12, Lowest = 70;

    public static GameObject Build(HangerPanel panel, Transform root)
    {
        var group = HangarUi.Group("GunTags", root);
        panel.gunShower_01 = Tag("GunTag1", group.transform, 2);
        panel.gunShower_02 = Tag("GunTag2", group.transform, 1);
        panel.gunShower_03 = Tag("GunTag3", group.transform, 0);
        var stack = group.AddComponent<GunTagRows>();
        stack.tags = [panel.gunShower_01, panel.gunShower_02, panel.gunShower_03];
        stack.canvas = root.gameObject.GetComponentInParent<Canvas>(includeInactive: true);
        stack.rowHeight = Height + Gap;
        return group;
    }

    static WorldShowUi Tag(string name, Transform parent, int level)
    {
        // The point over the mount: a rectangle of no size the tag and its leader hang from.
        var point = UiFactory.Rect(name, parent, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var rise = Lowest + level * (Height + Gap);
        var leader = UiFactory.Panel("Leader", point.transform, new Vector2(0.5f, 0.5f), new Vector2(0, rise / 2), new Vector2(2, rise), new Color(1, 1, 1, 0.6f));
        leader.raycastTarget = false;
        var face = UiFactory.Panel("Face", point.transform, new Vector2(0.5f, 0.5f), new Vector2(0, rise), new Vector2(170, Height), new Color(0.05f, 0.08f, 0.12f, 0.8f), Sprite.RoundedRect(16, 64, 64, "TagFace"));
        face.raycastTarget = false;
        var tag = point.gameObject.AddComponent<WorldShowUi>();
        tag.title_txt = TextLabels.Label("Label", face.transform, "", 20, Color.white);
        return tag;
    }
}
