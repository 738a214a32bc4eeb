using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Builds the contact panel: the two messenger buttons and the way back.</summary>
public static class ContactView
{
    static readonly Vector2 Size = new(640, 480);
    static readonly Color Eitaa = Color.FromHex("#E5622B");
    static readonly Color Telegram = Color.FromHex("#2AA3DB");

    public static ContactUS Build(Transform canvas)
    {
        var frame = EndPageFrame.Build("ContactUS", canvas, Size, GameText.Get(SettingsText.Contact_Title), MenuPageKit.Accent);
        var contact = frame.page.AddComponent<ContactUS>();
        contact.root = frame.root;
        EndPageFrame.Label("Follow", frame.box, GameText.Get(SettingsText.Follow_Us), 28, EndPageFrame.Soft, new Vector2(0, -170), new Vector2(Size.X - 80, 44));
        // The local messenger first: it sits rightmost, where a Persian row starts.
        contact.eitaa_btn = Plain("Eitaa", frame.box, GameText.Get(SettingsText.Eitaa), Eitaa, new Vector2(135, 190));
        contact.tel_btn = Plain("Telegram", frame.box, GameText.Get(SettingsText.Telegram), Telegram, new Vector2(-135, 190));
        contact.back_btn = Plain("Back", frame.box, GameText.Get(SettingsText.Back), EndPageFrame.Blue, new Vector2(0, 64));
        frame.Open();
        contact.Hide();
        return contact;
    }

    // A button without the page button's click delay: the panel adds its own actions to it.
    static Button Plain(string name, Transform box, string text, Color color, Vector2 fromBottom)
    {
        var face = UiFactory.Panel(name, box, new Vector2(0.5f, 0), fromBottom, new Vector2(240, 78), color, Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        TextLabels.Label("Label", face.transform, text, 28, Color.white);
        return button;
    }
}
