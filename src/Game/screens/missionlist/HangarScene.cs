/// <summary>
/// "Hanger": the hangar with its helicopters on the stand, the currency counters, the mission list and,
/// beside it, the hangar panel. The game comes back here after every mission, so the list shows the new progress.
/// </summary>
public static class HangarScene
{
    public const string Name = "Hanger";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var catalogue = HelicopterCatalogue.Load();
        var helicopter = StoredHelicopter.Of(catalogue);
        var stand = HangarStand.Build(HangarBackdrop.Build());
        new GameObject("GameManager").AddComponent<GameManager>();

        var canvas = UiFactory.Canvas("Canvas").transform;
        CurrencyCounters.Build(canvas);
        var caption = helicopter is null ? null : HelicopterCaption(canvas, helicopter);
        var list = MissionListLayout.Build(canvas, MissionCatalogue.Shared.levels);
        var hangar = HangarLayout.Build(canvas, stand, catalogue.helicopters, list, listCaption: caption);
        list.HangerPanel = hangar;
        list.cameraMain = stand.camera;
        TextLabels.MessageBox(canvas);
        if (StoredSettings.ProgressNotKept) StorageNotice.Build(canvas);
    }

    // Which helicopter the next mission is flown in, under the one on the pad.
    static Text HelicopterCaption(Transform canvas, HelicopterData helicopter)
    {
        var face = UiFactory.Panel("Helicopter", canvas, new Vector2(0, 0.5f), new Vector2(200, -88), new Vector2(300, 50), new Color(0.05f, 0.08f, 0.12f, 0.7f), Sprite.RoundedRect(20, 96, 96, "CaptionFace"));
        face.raycastTarget = false;
        return TextLabels.Label("Label", face.transform, HangarTexts.Caption(helicopter), 26, Color.white);
    }
}
