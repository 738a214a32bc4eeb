using System;
using Skyguard.Engine;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A fresh world holding the HUD built from its template.</summary>
internal sealed class HudWorld : IDisposable
{
    public readonly HeadlessHost host = new();
    public readonly HUD hud;

    public HudWorld()
    {
        Fresh.Run();
        HudTemplates.RegisterAll();
        hud = Templates.Instantiate(HudLayout.Name)!.GetComponent<HUD>()!;
    }

    public void Dispose() => host.Dispose();
}

/// <summary>Plain values a mission would give the objective lines.</summary>
internal sealed class FakeHudMission : IHudMission
{
    public HudWinRule winRule { get; set; }
    public HudExtraRule extraRule { get; set; }
    public string countRemindEnemyTxt { get; set; } = "";
    public string countAliveFriendTxt { get; set; } = "";
    public float nowTime { get; set; }
    public StoryLine[]? dialogs { get; set; }
}
