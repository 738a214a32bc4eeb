/*
 * Checks the second-life offer, both as a page alone and as a mission would use it. The nested
 * Offer plays the mission's part: it opens the page with its own price, takes payment on yes and
 * counts a loss on no. The page only shows the price and calls back; paying, hiding after an
 * answer and raising the price are left to the caller. Apart from those answers, any state set on
 * the hub takes the page away.
 */
using System.Collections.Generic;
using Orvane;
using Orvane.system;
using Skyguard.Engine;
using Xunit;
using Kind = Orvane.SpecialData.NameCurrency;

namespace Skyguard.Game.Tests.Screens.EndPages;

/// <summary>The second-life offer: its buttons, its disappearance on any state change, and the price rising within a mission.</summary>
public sealed class ExtraChanceTests
{
    const string Title = "سلامتی شما به پایان رسید ";

    /// <summary>What a mission does with the offer: the price starts from the config and rises after each purchase.</summary>
    sealed class Offer(ExtraChance page, Config config)
    {
        /// <summary>
        /// A separate price built from the config's type and amount, so raising it during a mission
        /// leaves the config at 300 for the next one.
        /// </summary>
        public readonly CurrencyManager.CurrencyNeeded price = new(config.extraChance_Price.type, config.extraChance_Price.count);
        public int refills;
        public int losses;

        public void Open()
        {
            Time.timeScale = 0;
            page.Show(Title, price, Accept, Decline);
        }

        void Accept()
        {
            // Use both pays and reports whether the purse was enough. On false nothing else
            // changes: the offer stays up, time stays stopped and the price stays the same, so the
            // player can get coins and press yes again.
            if (!price.Use())
            {
                BuyCurrency.Instance!.Show("پیغام", "منابع کافی نداری", () => { });
                return;
            }
            refills++;
            Time.timeScale = 1;
            page.Hide();
            // Raised only after a successful payment, so a refused attempt does not make the next
            // one dearer.
            price.count += config.extraChanceUp;
        }

        void Decline()
        {
            losses++;
            page.Hide();
        }
    }

    [Fact]
    public void Two_extra_chances_cost_P_then_P_plus_U_and_a_short_purse_opens_the_prompt()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        var ledger = EconomyRun.Start(withFlyIn: false);
        MissionTemplates.RegisterAll();
        var config = Config.Load();
        var page = PageWorld.ExtraChance();
        var offer = new Offer(page, config);
        // Brings the purse to exactly 700, whatever the start gave, by adding the difference.
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 700 - ledger.CountCurrency(0).ToInt()));

        offer.Open();
        Assert.Equal("300", page.reward!.count_Txt!.text);
        PageWorld.Press(host, page.yes_btn!);
        Assert.Equal((LargeNumber)400, ledger.CountCurrency(0));
        Assert.Equal(1, Time.timeScale);

        // The first purchase left 700 - 300 = 400 coins and raised the price from 300 to 500, so
        // this second yes cannot be paid and opens the prompt.
        offer.Open();
        Assert.Equal("500", page.reward.count_Txt.text);
        PageWorld.Press(host, page.yes_btn!);
        var prompt = BuyCurrency.Instance!;
        Assert.True(prompt.isOpen);
        Assert.True(page.isShowing);
        Assert.Equal(0, Time.timeScale);
        Assert.Equal((LargeNumber)400, ledger.CountCurrency(0));

        PageWorld.Press(host, prompt.no_btn!);
        Assert.Equal(0, Time.timeScale);
        // 400 + 100 covers the 500 exactly, so the purchase goes through, the purse ends at 0 and
        // the price rises to 700.
        ledger.AddCurrency(new CurrencyManager.CurrencyNeeded(Kind.Coin, 100));
        PageWorld.Press(host, page.yes_btn!);

        Assert.Equal(2, offer.refills);
        Assert.Equal(LargeNumber.Zero, ledger.CountCurrency(0));
        Assert.Equal((LargeNumber)700, offer.price.count);
        Assert.Equal((LargeNumber)300, config.extraChance_Price.count);
        Assert.Equal((LargeNumber)300, new Offer(page, config).price.count);
    }

    [Fact]
    public void Declining_runs_the_callers_action_and_a_press_after_the_page_has_gone_does_nothing()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        var page = PageWorld.ExtraChance();
        var heard = new List<string>();

        // The page does not hide itself on an answer here; the decline action does it, as a real
        // caller would.
        page.Show(Title, new(Kind.Coin, 300), () => heard.Add("yes"), () => { heard.Add("no"); page.Hide(); });
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(Title, page.title_txt!.text);
        // Two presses with no frame between them must still reach the caller once, which is why
        // the list ends with a single "no".
        page.no_btn!.btn!.Press();
        page.no_btn.btn.Press();
        host.StepSeconds(1);
        // The page is gone, so its button takes no press.
        Assert.False(page.yes_btn!.btn!.Press());
        host.StepSeconds(1);

        Assert.Equal(["no"], heard);
    }

    [Theory]
    [InlineData(GameManager.State.GamePlay)]
    [InlineData(GameManager.State.MainMenu)]
    [InlineData(GameManager.State.Win)]
    public void Any_state_change_takes_the_offer_away_even_to_the_state_it_was_shown_in(GameManager.State next)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        EconomyRun.Start(withFlyIn: false);
        // The hub is put into the state first, so the later SetState changes no value; the offer
        // must react to the call itself and not to a difference between states.
        GameManager.SetState(next);
        var page = PageWorld.ExtraChance();
        Assert.Same(page, GameManager.extraChance);

        page.Show(Title, new(Kind.Coin, 300), () => { }, () => { });
        Assert.True(page.root!.activeSelf);
        GameManager.SetState(next);

        Assert.False(page.root.activeSelf);
        Assert.False(page.isShowing);
    }
}
