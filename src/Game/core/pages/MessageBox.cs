/// <summary>Builds the message box of a screen made in code: a dimmed backdrop, the text, submit and cancel.</summary>
public static class MessageBox
{
    /// <summary>
    /// Builds the objects from the back to the front under the given canvas, then wires them to a
    /// MessageController and returns it. The button actions are not set here.
    /// </summary>
    public static MessageController Build(Transform canvas, string submitText, string cancelText)
    {
        var holder = new GameObject("MessageController", canvas);
        holder.SetActive(false); // its creation hook hides the panel, so the fields go in first
        holder.AddComponent<RectTransform>().Stretch();
        var backdrop = UiFactory.Panel("Panel", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.6f));
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(620, 300), Color.FromHex("#22303F"), Sprite.RoundedRect(24, 96, 96, "BoxFace"));
        var message = UiFactory.Label("Message", box.transform, "", 32, Color.white);
        message.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -95), new Vector2(560, 150));
        // Submit sits at +110 and cancel at −110, both 200 wide, which leaves a gap of 20 between
        // them.
        var submit = UiFactory.Panel("Submit", box.transform, new Vector2(0.5f, 0), new Vector2(110, 60), new Vector2(200, 70), Color.FromHex("#2E9E5B"), Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        submit.gameObject.AddComponent<Button>().targetGraphic = submit;
        UiFactory.Label("Label", submit.transform, submitText, 28, Color.white);
        var cancel = UiFactory.Panel("Cancel", box.transform, new Vector2(0.5f, 0), new Vector2(-110, 60), new Vector2(200, 70), Color.FromHex("#9E2E3C"), Sprite.RoundedRect(18, 96, 96, "ButtonFace"));
        cancel.gameObject.AddComponent<Button>().targetGraphic = cancel;
        UiFactory.Label("Label", cancel.transform, cancelText, 28, Color.white);

        var controller = holder.AddComponent<MessageController>();
        // The panel is the backdrop, not the holder: hiding it takes the box and its buttons along
        // while the controller's own object stays active.
        controller.panel = backdrop.gameObject;
        controller.message_txt = message;
        // Finds the Button added above; it has to exist before this point or the field would stay
        // empty.
        controller.submit_btn = submit.gameObject.GetComponent<Button>();
        controller.cancel_btn = cancel.gameObject.GetComponent<Button>();
        // Activation comes last, since it lets the creation hook run, and that hook needs the
        // panel field filled.
        holder.SetActive(true);
        return controller;
    }
}
