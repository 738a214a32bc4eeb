/// <summary>
/// A look at the main menu's pages by themselves, made from the template the menu uses: "SettingsTest" opens
/// the settings panel (its keys button opens the keys page), "SettingsTest.Contact", ".Rate" and ".Keys" the others.
/// </summary>
public static class SettingsTestScene
{
    public const string Name = "SettingsTest";

    public enum Opening { Setting, Contact, Rate, Keys }

    public static void Register()
    {
        foreach (var opening in System.Enum.GetValues<Opening>())
            SceneManager.Register(opening == Opening.Setting ? Name : Name + "." + opening, () => Build(opening));
    }

    static void Build(Opening opening)
    {
        LabStage.FlatCamera("#233447");
        new GameObject("GameManager").AddComponent<GameManager>();
        var pages = Templates.Instantiate(MenuPages.Template)!.GetComponent<MenuPages>()!;
        // As the main menu does when it is made: the stored volumes and frame rate apply before anything opens.
        pages.setting!.Init();
        var driver = new GameObject("SettingsTestDriver").AddComponent<Driver>();
        driver.pages = pages;
        driver.opening = opening;
    }

    sealed class Driver : Component
    {
        public MenuPages? pages;
        public Opening opening;

        protected override void Start()
        {
            switch (opening)
            {
                case Opening.Setting: pages!.setting!.Show(); break;
                case Opening.Contact: pages!.contact!.Show(); break;
                case Opening.Rate: pages!.rate!.ShowForce(); break;
                case Opening.Keys:
                    pages!.setting!.Show();
                    pages.keys!.Show();
                    break;
            }
        }
    }
}
