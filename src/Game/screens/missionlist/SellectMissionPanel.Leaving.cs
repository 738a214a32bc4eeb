using System.Collections;

// Leaving the list: on to the hangar (or, while the hangar has no panel of its own, straight into the
// chosen mission with the stored helicopter), or back to the main menu.
public sealed partial class SellectMissionPanel
{
    public void Next()
    {
        var mission = GameManager.levelData;
        if (!Alive(sellected) || mission is null)
        {
            // Every open mission already has its three stars: there is nothing left to fly.
            Guide.Instance?.Show(LevelShowerUi.FinishedTexts, ScreenPoint.Of(next_btn?.transform));
            return;
        }
        if (HangerPanel is not null)
        {
            Hide();
            HangerPanel.Show();
            cameraMain?.CameraChange();
            return;
        }
        cameraMain?.CameraChange();
        StartMission(mission);
    }

    public void Previous() => StartCoroutine(LoadScneceDelay());

    IEnumerator LoadScneceDelay()
    {
        cameraMain?.CameraChange();
        yield return WaitForEndOfFrame.Instance;
        SceneManager.LoadScene(mainMenuScene);
    }

    static void StartMission(LevelData mission)
    {
        if (!SceneManager.Exists(mission.sceneName))
        {
            Log.Error("mission \"" + mission.name + "\": no scene named \"" + mission.sceneName + "\"");
            return;
        }
        GameManager.dataHelicopter = StoredHelicopter.Of(HelicopterCatalogue.Load());
        SceneManager.LoadScene(mission.sceneName);
    }
}
