/// <summary>
/// A look at the lucky wheel: the coin and gem counters, a menu button to the wheel with its state, and
/// the wheel page opened at start, at rest with its free spin ready. "WheelTest.Spin" spins it at once,
/// to look at it turning and at the prize flying to its counter.
/// </summary>
public static class WheelTestScene
{
    public const string Name = "WheelTest";
    public const string SpinName = "WheelTest.Spin";

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        SceneManager.Register(SpinName, BuildSpinning);
    }

    public static void Build() => Build(spin: false);

    static void BuildSpinning() => Build(spin: true);

    static void Build(bool spin)
    {
        var canvas = LabStage.Pages("#15202B");
        _ = RewardShower.Instance;
        Counters();
        var spiner = WheelMenu.AddWheel(canvas, new Vector2(0.5f), new Vector2(0, -40));
        new GameObject("OpenAtStart").AddComponent<OpenAtStart>().open = spin ? () => { spiner.Show(); spiner.CallSpin(); } : spiner.Show;
    }

    /// <summary>The coin and gem counters on a bar above the pages, as a menu's top bar stays, so the fly-in is seen to land.</summary>
    internal static void Counters()
    {
        var canvas = UiFactory.Canvas("TopBar", WheelLayout.SortingOrder + 1).transform;
        CurrencyCounterView.Build("CounterCoin", canvas, SpecialData.NameCurrency.Coin, new Vector2(0.5f, 1), new Vector2(150, -50), new Vector2(240, 72), CurrencyCounterView.Glass);
        CurrencyCounterView.Build("CounterGem", canvas, SpecialData.NameCurrency.Gem, new Vector2(0.5f, 1), new Vector2(-150, -50), new Vector2(240, 72), CurrencyCounterView.Glass);
    }

    /// <summary>Opens a page once the scene has started (after the menu buttons set their pages up).</summary>
    internal sealed class OpenAtStart : Component
    {
        public System.Action? open;
        bool opened;

        protected override void Update()
        {
            if (opened) return;
            opened = true;
            open?.Invoke();
        }
    }
}
