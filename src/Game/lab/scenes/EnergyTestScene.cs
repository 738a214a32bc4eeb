using LabText = Orvane.SpecialData.Language.Lab;

/// <summary>
/// A look at energy: the hub, the energy display and a mission start button. Energy is spent down to
/// two units when the scene wakes (it refills by itself), so the refill page opens with something to offer.
/// </summary>
public static class EnergyTestScene
{
    public const string Name = "EnergyTest";
    const int LeftForTheLook = 2;

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        var canvas = LabStage.Pages("#15202B");
        var energy = EnergySetup.Add(canvas, new Vector2(0.5f, 1), new Vector2(0, -60));
        var start = TextLabels.Button("StartMission", canvas, new Vector2(0.5f), new Vector2(0, -40), new Vector2(360, 84), LabText.Start_Mission, Color.FromHex("#2E7DD1"));
        start.onClick = GameManager.ShowPreLevel;
        new GameObject("OpenAtStart").AddComponent<OpenPageAtStart>().energy = energy;
    }

    sealed class OpenPageAtStart : Component
    {
        public EnergySystem? energy;

        protected override void Start()
        {
            if (energy is null) return;
            while (energy.nowHp > LeftForTheLook && energy.Use()) { }
            energy.ShowEnergyPage();
        }
    }
}
