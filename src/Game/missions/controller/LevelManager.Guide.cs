using Skyguard.Engine;

// A development aid: with Tab held, a click shows the guide bubble at the pointer, to try its texts and places.
public partial class LevelManager
{
    static readonly string[] GuideTexts = ["عالیه!", "چجوریه", "خوفه", "چه خبر", "داستان", "تموم شد", "مونده"];

    protected override void Update()
    {
        if (!Input.GetKey(KeyCode.Tab) || !Input.GetMouseButtonDown(0)) return;
        var at = Input.mousePosition;
        Guide.Existing?.Show(GuideTexts, new System.Numerics.Vector3(at.X, at.Y, 0f));
    }
}
