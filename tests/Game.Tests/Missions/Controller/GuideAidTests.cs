using System.Numerics;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Controller;

/// <summary>The development aid: Tab held and a click show a guide bubble with one of the seven texts; a click alone shows none.</summary>
public sealed class GuideAidTests
{
    static readonly string[] Texts = ["عالیه!", "چجوریه", "خوفه", "چه خبر", "داستان", "تموم شد", "مونده"];

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_click_with_Tab_held_shows_a_bubble(bool tab, bool shows)
    {
        using var host = new HeadlessHost();
        MissionWorld.Load(host, LevelManager.TypeWin.None, setUp: _ => TutorialTemplates.RegisterAll());
        Input.SetMousePosition(new Vector2(300f, 200f));
        Input.SetKey(KeyCode.Tab, tab);
        Input.SetKey(KeyCode.Mouse0, true);
        host.Step(1);

        var shown = EngineObject.FindObjectsOfType<GuideController>().Find(g => g.GetState());
        Assert.Equal(shows, shown is not null);
        if (shown is not null) Assert.Contains(shown.txt!.text, Texts);
    }
}
