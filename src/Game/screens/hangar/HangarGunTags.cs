using System.Numerics;
using Skyguard.Engine;

/// <summary>The three name tags kept over the gun mounts of the helicopter on the stand.</summary>
internal static class HangarGunTags
{
    public static GameObject Build(HangerPanel panel, Transform root)
    {
        var group = HangarUi.Group("GunTags", root);
        panel.gunShower_01 = Tag("GunTag1", group.transform);
        panel.gunShower_02 = Tag("GunTag2", group.transform);
        panel.gunShower_03 = Tag("GunTag3", group.transform);
        return group;
    }

    static WorldShowUi Tag(string name, Transform parent)
    {
        var face = UiFactory.Panel(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(150, 34), new Color(0.05f, 0.08f, 0.12f, 0.75f), Sprite.RoundedRect(16, 64, 64, "TagFace"));
        face.raycastTarget = false;
        var tag = face.gameObject.AddComponent<WorldShowUi>();
        tag.title_txt = UiFactory.Label("Label", face.transform, "", 20, Color.white);
        return tag;
    }
}
