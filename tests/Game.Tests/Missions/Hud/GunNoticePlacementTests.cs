/*
 * Raises the reloading notice on the three gun buttons in turn, over several screen sizes and both
 * control layouts, and checks where the bubble lands. The tail must meet the button's rim, the
 * body must stay on the screen, and no number on the HUD may lie under it.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;
using TypeMove = HelicopterController.TypeMove;

namespace Skyguard.Game.Tests.Missions.Hud;

/// <summary>A gun button's notice bubble touches that button and leaves every count on the HUD readable.</summary>
public sealed class GunNoticePlacementTests
{
    [Theory]
    [InlineData(1280, 720, TypeMove.JoyStick)]
    [InlineData(800, 600, TypeMove.JoyStick)]
    [InlineData(2560, 1080, TypeMove.JoyStick)]
    [InlineData(1280, 720, TypeMove.Sensor)]
    [InlineData(800, 600, TypeMove.Sensor)]
    public void The_bubble_points_at_its_button_and_covers_no_count(int width, int height, TypeMove mode)
    {
        // The resolution is shared static state. It is set before the HUD is built, and the
        // finally block resets it even when an assertion fails, so later tests don't inherit it.
        Screen.SetResolution(width, height);
        try
        {
            using var world = new HudWorld();
            TutorialTemplates.RegisterAll();
            world.host.Step(2);
            world.hud.SetLayout(mode);
            world.host.Step(2);
            // A count is any active text that parses as a whole number. They are gathered after
            // the layout has been applied and stepped.
            var counts = world.hud.GetComponentsInChildren<Text>()
                .Where(t => t.gameObject.activeInHierarchy && int.TryParse(t.text, out _)).ToArray();
            Assert.NotEmpty(counts);

            foreach (var gun in new[] { world.hud.gun_01!, world.hud.gun_02!, world.hud.gun_03! })
            {
                gun.ShowNotice(GunBtnController.ReloadingText);
                world.host.StepSeconds(0.4f);
                // Exactly one bubble may be showing, which is why the loop hides it before moving
                // to the next gun.
                var bubble = Assert.Single(EngineObject.FindObjectsOfType<GuideController>(), b => b.GetState());
                var body = bubble.BodyRect();
                var button = gun.GetComponent<RectTransform>()!.GetScreenRect();
                // The tail's tip is on the button's round face.
                Assert.Equal(button.width / 2f, System.Numerics.Vector2.Distance(bubble.Position(), button.center), 1f);
                Assert.True(body.xMin >= 0f && body.xMax <= width && body.yMax <= height, "body " + body + " off the screen");
                foreach (var count in counts)
                {
                    // A count is taken as covered when its centre lies inside the bubble's body.
                    var at = count.rectTransform.GetScreenRect().center;
                    Assert.False(body.Contains(at), gun.name + "'s bubble " + body + " covers the count of " + count.transform.parent!.name);
                }
                bubble.Hide();
            }
        }
        finally { Screen.Reset(); }
    }
}
