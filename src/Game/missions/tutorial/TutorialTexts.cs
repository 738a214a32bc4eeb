using MissionText = Orvane.SpecialData.Language.Mission;

/// <summary>What the guide tells a new player at each step; a few words each, the bubble is small.</summary>
public static class TutorialTexts
{
    public static string Start => GameText.Get(MissionText.Tutorial_Start);
    public static string TiltSideways => GameText.Get(MissionText.Tutorial_Tilt_Sideways);
    public static string TiltForward => GameText.Get(MissionText.Tutorial_Tilt_Forward);
    public static string StickForward => GameText.Get(MissionText.Tutorial_Stick_Forward);
    public static string StickRight => GameText.Get(MissionText.Tutorial_Stick_Right);
    public static string FirstMark => GameText.Get(MissionText.Tutorial_First_Mark);
    public static string SecondMark => GameText.Get(MissionText.Tutorial_Second_Mark);
    public static string DestroyOne => GameText.Get(MissionText.Tutorial_Destroy_One);
    public static string WinMission => GameText.Get(MissionText.Tutorial_Win);
}
