/*
 * Creates the prompt's texts and three buttons and gives the buttons to the Rate component, whose
 * Awake binds them and registers the prompt as GameManager.rate. Accept opens the comment page and
 * ends further counted prompts.
 */
using Orvane.Controller.Rate;
using SettingsText = Orvane.SpecialData.Language.Settings;

/// <summary>Builds the rating prompt: the request, rate now, later, and a close mark at the top left.</summary>
public static class RateView
{
    static readonly Vector2 Size = new(680, 420);
    static readonly Color Gold = Color.FromHex("#F2C14E");

    public static Rate Build(Transform canvas)
    {
        var frame = EndPageFrame.Build("Rate", canvas, Size, GameText.Get(SettingsText.Rate_Title), Gold);
        var rate = frame.page.AddComponent<Rate>();
        rate.root = frame.root;
        EndPageFrame.Label("Ask", frame.box, GameText.Get(SettingsText.Rate_Ask), 30, Color.white, new Vector2(0, -162), new Vector2(Size.X - 80, 46));
        EndPageFrame.Label("Why", frame.box, GameText.Get(SettingsText.Rate_Why), 24, EndPageFrame.Soft, new Vector2(0, -214), new Vector2(Size.X - 80, 40));
        rate.accept_btn = EndPageFrame.Button("Accept", frame.box, GameText.Get(SettingsText.Rate_Accept), EndPageFrame.Green, new Vector2(130, 60), new Vector2(240, 78));
        // Later and the close mark both only hide the prompt. The count is kept, so if it opened
        // at request 5, request 6 opens it again.
        rate.cancel_btn = EndPageFrame.Button("Cancel", frame.box, GameText.Get(SettingsText.Rate_Later), EndPageFrame.Grey, new Vector2(-130, 60), new Vector2(240, 78));
        rate.close_btn = TextLabels.Button("Close", frame.box, new Vector2(0, 1), new Vector2(48, -48), new Vector2(60, 60), "×", EndPageFrame.Red);
        // Inactive objects are searched too, so the label is found even while the page is not
        // active; it must exist, as the result is used unchecked.
        rate.close_btn.GetComponentInChildren<Text>(includeInactive: true)!.fontSize = 48;
        foreach (var button in new[] { rate.accept_btn, rate.cancel_btn, rate.close_btn }) button.delay = 0.1f;
        frame.Open();
        return rate;
    }
}
