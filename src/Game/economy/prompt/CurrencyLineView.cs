namespace Orvane.system;

/// <summary>Builds one currency line in code: a rounded chip with the currency's icon on the right and the amount beside it.</summary>
public static class CurrencyLineView
{
    public static readonly Vector2 Size = new(168, 68);

    public static CurrencyGroupShower_Item Build(string name, Transform parent, Vector2 anchor, Vector2 position)
    {
        var chip = UiFactory.Panel(name, parent, anchor, position, Size, new Color(1, 1, 1, 0.1f), Sprite.RoundedRect(20, 96, 96, "ChipFace"));
        chip.raycastTarget = false;
        var icon = UiFactory.Panel("Icon", chip.transform, new Vector2(1, 0.5f), new Vector2(-38, 0), new Vector2(46, 46), Color.white);
        icon.raycastTarget = false;
        var amount = TextLabels.Label("Amount", chip.transform, "", 32, Color.white);
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-36, 0), new Vector2(-92, -8));
        var line = chip.gameObject.AddComponent<CurrencyGroupShower_Item>();
        line.icon_img = icon;
        line.count_Txt = amount;
        return line;
    }
}
