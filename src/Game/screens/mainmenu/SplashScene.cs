using System.Collections;
using MenuText = Orvane.SpecialData.Language.Menu;

/// <summary>
/// The first scene (build index 0): the game's name on a dark sky for a moment, then the main menu.
/// The hub's reset comes back here, so a reset also passes through it.
/// </summary>
public sealed class SplashScene : Component
{
    public const string Name = "Splash";
    public static string Loading => GameText.Get(MenuText.Preparing);

    /// <summary>Real seconds the name stays up before the main menu loads.</summary>
    public float hold = 0.6f;

    public string next = MainMenuScene.Name;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.tag = "MainCamera";
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Color.FromHex("#101826");
        var canvas = UiFactory.Canvas("Canvas").transform;
        var title = TextLabels.Label("Title", canvas, MainMenuLayout.Title, 84, Color.FromHex("#F2B233"));
        title.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, 30), new Vector2(700, 120));
        var loading = TextLabels.Label("Loading", canvas, Loading, 28, Color.FromHex("#B8C4D2"));
        loading.rectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0, -70), new Vector2(700, 50));
        new GameObject(nameof(SplashScene)).AddComponent<SplashScene>();
    }

    protected override void Start() => StartCoroutine(Leave());

    IEnumerator Leave()
    {
        yield return new WaitForSecondsRealtime(hold);
        SceneManager.LoadScene(next);
    }
}
