// Choosing, buying and paging, and the two ways out: into the chosen mission, or back to the list.
public sealed partial class HangerPanel
{
    public void Next()
    {
        if (index >= helicopterDatas.Length - 1) return;
        index++;
        Paged();
    }

    public void Previous()
    {
        if (index <= 0) return;
        index--;
        Paged();
    }

    void Paged()
    {
        cameraMain?.CameraChange();
        cameraMain?.ResetCamera();
        Show();
        UpdateGun();
    }

    /// <summary>Makes the helicopter on the stand the stored choice.</summary>
    public void SellectHelicopter()
    {
        lastIndex = index;
        ShowChosen();
    }

    /// <summary>Pays the price and unlocks it; when the balance is short the currency prompt says why.</summary>
    public void BuyHelicopter()
    {
        if (nowHeli is null || !nowHeli.IsLock) return;
        if (nowHeli.price.Use("", ""))
        {
            nowHeli.Unlock();
            AchievementEvents.Report(PlayEvent.HelicopterBought, 1, nowHeli.name);
            Show();
            return;
        }
        HangarNotices.NotEnough();
    }

    /// <summary>Starts the mission chosen on the list with the helicopter on the stand.</summary>
    public void NextPage()
    {
        Log.Info("StartGame");
        cameraMain?.CameraChange();
        lastIndex = index;
        GameManager.dataHelicopter = nowHeli;
        var mission = GameManager.levelData;
        if (mission is null) Log.Error("hangar: no mission was chosen on the list");
        else if (!SceneManager.Exists(mission.sceneName)) Log.Error("mission \"" + mission.name + "\": no scene named \"" + mission.sceneName + "\"");
        else SceneManager.LoadScene(mission.sceneName);
        cameraMain?.SetTarget(Rest);
        cameraMain?.SetZoomDefault();
    }

    /// <summary>Back to the mission list, which offers the last open mission again.</summary>
    public void PreviusPage()
    {
        Hide();
        cameraMain?.CameraChange();
        if (listCaption is not null)
        {
            CaptionFace?.SetActive(true);
            var chosen = lastIndex >= 0 && lastIndex < helicopterDatas.Length ? helicopterDatas[lastIndex] : null;
            if (chosen is not null) listCaption.text = HangarTexts.Caption(chosen);
        }
        levelPanel?.Show();
        cameraMain?.SetTarget(Rest);
        cameraMain?.SetZoomDefault();
    }

    // The select button says whether the helicopter on the stand is the one already chosen.
    void ShowChosen()
    {
        if (sellect_btn is null) return;
        var chosen = lastIndex == index;
        var label = sellect_btn.GetComponentInChildren<Text>();
        if (label is not null) label.text = chosen ? HangarTexts.Chosen : HangarTexts.Choose;
        Usable(sellect_btn, !chosen);
    }
}
