/*
 * Checks that a living HUD takes the weapons' short messages to its strip, passes on a guide
 * notice, and gives the notices back when it is destroyed.
 */
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Missions.Hud;

public sealed class MessageStripTests
{
    [Fact]
    public void Weapon_messages_go_to_the_strip_while_the_hud_is_up()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        // Installed before the HUD is made, so this recorder is the one that must be current again
        // afterwards.
        var recorded = Skyguard.Game.Tests.Combat.RecordedNotices.Install();
        HudTemplates.RegisterAll();
        var hud = Templates.Instantiate(HudLayout.Name)!.GetComponent<HUD>()!;

        WeaponNotices.Current.ShowMiniMessage("مهمات این سلاح به پایان رسید");
        Assert.Equal("مهمات این سلاح به پایان رسید", hud.msg!.message_txt!.text);
        Assert.True(hud.msg.ani!.IsInState("Show"));
        WeaponNotices.Current.ShowGuideOnScreen("x", default);
        Assert.Equal(["screen:x"], recorded.shown);

        EngineObject.Destroy(hud.gameObject);
        host.Step(1);
        Assert.Same(recorded, WeaponNotices.Current);
    }
}
