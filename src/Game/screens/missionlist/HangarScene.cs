using System.Numerics;
using Skyguard.Engine;

/// <summary>
/// "Hanger": the hangar with the player's helicopter on its pad, the currency counters, and the mission
/// list over it. The game comes back here after every mission, so the list shows the new progress.
/// </summary>
public static class HangarScene
{
    public const string Name = "Hanger";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var helicopter = StoredHelicopter.Of(HelicopterCatalogue.Load());
        HangarBackdrop.Build(helicopter);
        new GameObject("GameManager").AddComponent<GameManager>();

        var canvas = UiFactory.Canvas("Canvas").transform;
        CurrencyCounters.Build(canvas);
        if (helicopter is not null) HelicopterCaption(canvas, helicopter);
        MissionListLayout.Build(canvas, MissionCatalogue.Shared.levels);
        MessageBox.Build(canvas, "باشه", "بستن");
        if (StoredSettings.ProgressNotKept) StorageNotice.Build(canvas);
    }

    // Which helicopter the next mission is flown in, under the one on the pad.
    static void HelicopterCaption(Transform canvas, HelicopterData helicopter)
    {
        var face = UiFactory.Panel("Helicopter", canvas, new Vector2(0, 0.5f), new Vector2(200, -88), new Vector2(300, 50), new Color(0.05f, 0.08f, 0.12f, 0.7f), Sprite.RoundedRect(20, 96, 96, "CaptionFace"));
        face.raycastTarget = false;
        UiFactory.Label("Label", face.transform, "بالگرد: " + helicopter.persianName, 26, Color.white);
    }
}
