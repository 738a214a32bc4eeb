/*
 * Assembles the page under a canvas and returns its PreLevel component with the references set.
 * Build makes the frame and calls Booster once for each card; Booster creates the price, selected
 * and locked looks as separate objects and hands them to BoosterSelectedUI, which holds the card's
 * state. Play and cancel get their clicks later, from PreLevel.Show, which receives the callback
 * that starts the mission.
 */
using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>
/// Builds the pre-mission page: the mission's name, the two booster cards side by side (the first on
/// the right, where Persian starts) with their price, selection and lock looks, and play and cancel.
/// </summary>
public static class PreLevelView
{
    static readonly Vector2 BoxSize = new(860, 640);
    /// <summary>
    /// Two cards 360 wide with centres at 190 and -190 leave a gap of 20 between them and 60 to
    /// each side of the 860 wide box; a wider card needs new centres in Build.
    /// </summary>
    static readonly Vector2 CardSize = new(360, 250);
    static readonly Color Card = Color.FromHex("#2A3A4D");
    static readonly Color Gold = Color.FromHex("#FFD66B");

    public static PreLevel Build(Transform canvas, BoosterData data)
    {
        var frame = EndPageFrame.Build("PreLevel", canvas, BoxSize, GameText.Get(MissionText.Ready_To_Fly), EndPageFrame.Green);
        var page = frame.page.AddComponent<PreLevel>();
        page.root = frame.root;
        // Empty here; PreLevel.UpdateAction writes the mission's name when the state is PreLevel.
        page.level_txt = EndPageFrame.Label("Mission", frame.box, "", 34, Color.white, new Vector2(0, -150), new Vector2(BoxSize.X - 80, 50));
        EndPageFrame.Label("Hint", frame.box, GameText.Get(MissionText.Booster_Hint), 24, EndPageFrame.Soft, new Vector2(0, -196), new Vector2(BoxSize.X - 80, 36));
        // The data must hold at least two boosters, since entries 0 and 1 are read without a
        // check. Their order decides which is booster_01 and so which is passed as the first flag
        // to the play callback.
        page.booster_01 = Booster(frame.box, data.boosters[0], new Vector2(190, -26));
        page.booster_02 = Booster(frame.box, data.boosters[1], new Vector2(-190, -26));
        page.play_btn = EndPageFrame.Button("Play", frame.box, GameText.Get(MissionText.Fly), EndPageFrame.Green, new Vector2(130, 64), new Vector2(300, 84));
        page.cancel_btn = EndPageFrame.Button("Cancel", frame.box, GameText.Get(MissionText.Cancel), EndPageFrame.Grey, new Vector2(-170, 64), new Vector2(220, 84));
        frame.Open();
        return page;
    }

    static BoosterSelectedUI Booster(Transform box, BoosterData.Booster data, Vector2 position)
    {
        // The card's face is both the background and the click surface of its button, so the
        // pictures laid over it turn raycastTarget off to let clicks through.
        var face = UiFactory.Panel(data.name, box, new Vector2(0.5f), position, CardSize, Card, Sprite.RoundedRect(22, 96, 96, "CardFace"));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var icon = UiFactory.Panel("Icon", face.transform, new Vector2(0.5f, 1), new Vector2(0, -52), new Vector2(72, 72), Color.white);
        icon.raycastTarget = false;
        data.icon?.ApplyTo(icon);
        // Offsets are centres measured down from the card's top: the icon covers 16 to 88, the
        // title 90 to 134 and the text 134 to 166. Making one taller means moving those below it.
        Label(face.transform, "Title", data.title, 32, Color.white, -112, 44);
        Label(face.transform, "Text", data.text, 22, EndPageFrame.Soft, -150, 32);

        var ui = face.gameObject.AddComponent<BoosterSelectedUI>();
        ui.select_btn = button;
        ui.data = data;
        // Built from the type and count, so the card has a price object of its own beside the one
        // in the booster data.
        ui.price = new CurrencyManager.CurrencyNeeded(data.price.type, data.price.count);
        ui.state = data.locked ? BoosterSelectedUI.State.Lock : BoosterSelectedUI.State.UnSelected;

        // Not chosen: the price to pay.
        var count = CurrencyLineView.Build("Price", face.transform, new Vector2(0.5f, 0), new Vector2(0, 46));
        count.Show(ui.price);
        ui.countObj = count.gameObject;
        ui.selectObj = Selected(face.transform);
        ui.lockObj = Locked(face.transform);
        // Comes last, once the state and the three look objects it chooses between have been
        // assigned.
        ui.UpdateState();
        return ui;
    }

    // A gold frame round the card and a chip where the price was.
    static GameObject Selected(Transform card)
    {
        var look = RectTransform.Create("Selected", card).Stretch();
        const float Thick = 6f;
        // Each strip stretches along one side through its anchors, so its size there is 0, and it
        // is moved inward by half its thickness: 3 of 6, which keeps the frame within the card.
        Edge(look.transform, new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -Thick * 0.5f), new Vector2(0, Thick));
        Edge(look.transform, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, Thick * 0.5f), new Vector2(0, Thick));
        Edge(look.transform, new Vector2(0, 0), new Vector2(0, 1), new Vector2(Thick * 0.5f, 0), new Vector2(Thick, 0));
        Edge(look.transform, new Vector2(1, 0), new Vector2(1, 1), new Vector2(-Thick * 0.5f, 0), new Vector2(Thick, 0));
        // Same anchor and offset as the price line in Booster, so the two share one place on the
        // card.
        var chip = UiFactory.Panel("Chip", look.transform, new Vector2(0.5f, 0), new Vector2(0, 46), new Vector2(200, 56), Gold, Sprite.RoundedRect(18, 96, 96, "ChipFace"));
        chip.raycastTarget = false;
        TextLabels.Label("Label", chip.transform, MissionText.Booster_Chosen, 26, Color.FromHex("#1E2A38"));
        return look.gameObject;
    }

    static void Edge(Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size)
    {
        var edge = RectTransform.Create("Edge", parent).Place(anchorMin, anchorMax, position, size);
        var image = edge.AddComponent<Image>();
        image.color = Gold;
        image.raycastTarget = false;
    }

    static GameObject Locked(Transform card)
    {
        // As large and as round as the card, and created after its other children, so it dims them
        // all.
        var cover = UiFactory.Panel("Lock", card, new Vector2(0.5f), Vector2.Zero, CardSize, new Color(0, 0, 0, 0.6f), Sprite.RoundedRect(22, 96, 96, "CardFace"));
        cover.raycastTarget = false;
        TextLabels.Label("Label", cover.transform, MissionText.Booster_Locked, 34, EndPageFrame.Soft);
        return cover.gameObject;
    }

    static void Label(Transform parent, string name, string text, int size, Color color, float fromTop, float height)
    {
        var label = TextLabels.Label(name, parent, text, size, color);
        // Stretched across the card, 24 narrower than it: 336 on a card of 360, or 12 free at each
        // side.
        label.rectTransform.Place(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, fromTop), new Vector2(-24, height));
    }
}
