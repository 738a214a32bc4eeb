/*
 * Assembles the timed event's canvas and returns its CustomEvent, hidden but running. The holder
 * stays inactive while the page, play object and timer are attached, and is activated last, so
 * that CustomEvent.Awake finds a root to hide. Afterwards only the page is switched, while the
 * holder stays active for the timer and the countdown text. The buttons get their handlers later,
 * in CustomEvent.Init, which the menu's OfferButton calls once from Start.
 */
using EconomyText = Orvane.SpecialData.Language.Economy;

namespace Orvane.system;

/// <summary>Builds the timed event's page in code from data/events.json: title, note, the win reward, the time left, play and close.</summary>
public static class EventLayout
{
    public const int SortingOrder = WheelLayout.SortingOrder;

    static readonly Color Ink = Color.white;

    public static CustomEvent Build(EventData data)
    {
        // CustomEvent builds its storage key from this object's name, so the name must stay as the
        // data gives it.
        var holder = UiFactory.Canvas(data.name, SortingOrder).gameObject;
        holder.SetActive(false); // the event hides itself when created, so its page goes in first
        var customEvent = holder.AddComponent<CustomEvent>();
        // The rewards are the same objects as in data, not copies: changing a count on the event
        // would change the data too.
        customEvent.winReward = data.winReward;
        customEvent.loseReward = data.loseReward;
        customEvent.give_Reward = data.rewardSound;

        var backdrop = UiFactory.Panel("Page", holder.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000, 4000), new Color(0, 0, 0, 0.7f));
        // The box with its texts and buttons hangs under the backdrop, so switching this one
        // object hides them all.
        customEvent.root = backdrop.gameObject;
        var box = UiFactory.Panel("Box", backdrop.transform, new Vector2(0.5f), new Vector2(0, -45), new Vector2(680, 540), Color.FromHex("#231B33"), Sprite.RoundedRect(28, 96, 96, "BoxFace"));
        var badge = UiFactory.Panel("Badge", box.transform, new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(84, 84), Color.FromHex("#FF9F43"), Sprite.Shape(SpriteShape.Star, 64, 64));
        badge.raycastTarget = false;
        var title = TextLabels.Label("Title", box.transform, data.title, 48, Ink);
        title.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -150), new Vector2(600, 70));
        var note = TextLabels.Label("Note", box.transform, data.description, 26, Ink.WithAlpha(0.8f));
        note.rectTransform.Place(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -205), new Vector2(600, 44));

        customEvent.rewardShower = RewardLine(box.transform);

        // Left empty because CustomEvent.LateUpdate writes it: the ready text when free, otherwise
        // the time left.
        var left = TextLabels.Label("TimerReset", box.transform, "", 34, Color.FromHex("#FFE27A"));
        left.rectTransform.Place(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 175), new Vector2(300, 50));
        customEvent.timer_Reset_txt = left;

        var play = TextLabels.Button("Play", box.transform, new Vector2(0.5f, 0), new Vector2(130, 80), new Vector2(230, 80), "", Color.FromHex("#2E9E5B"));
        customEvent.play_btn = play;
        // Relies on TextLabels.Button naming its text child "Label"; under another name, building
        // would fail here. CustomEvent.SetInformation fills in the caption.
        customEvent.spinBtn_txt = play.transform.Find("Label")!.gameObject.GetComponent<Text>();
        customEvent.hide_btn = TextLabels.Button("Close", box.transform, new Vector2(0.5f, 0), new Vector2(-130, 80), new Vector2(230, 80), EconomyText.Close, Color.FromHex("#9E2E3C"));

        var gamePlay = new GameObject("EventPlay");
        gamePlay.transform.SetParent(holder.transform, false);
        gamePlay.SetActive(false);
        // Lies outside root, so Hide does not touch it and CustomEvent switches it off separately.
        customEvent.gamePlay = gamePlay;

        // The event's clock keeps running while its page is closed, so it sits beside the page.
        var timer = new GameObject(data.timerName).AddComponent<Timer>();
        timer.transform.SetParent(holder.transform, false);
        // Set before CustomEvent.Init starts the timer with Ready as its callback.
        timer.period = data.period;
        customEvent.timer = timer;
        holder.SetActive(true);
        return customEvent;
    }

    /// <summary>
    /// Makes an empty reward line; CustomEvent.Show hands it the win reward each time the page
    /// opens.
    /// </summary>
    static CurrencyGroupShower_Item RewardLine(Transform box)
    {
        var line = UiFactory.Panel("Reward", box, new Vector2(0.5f), new Vector2(0, 0), new Vector2(280, 84), new Color(1, 1, 1, 0.08f), Sprite.RoundedRect(20, 96, 96, "CounterFace"));
        var item = line.gameObject.AddComponent<CurrencyGroupShower_Item>();
        var icon = UiFactory.Panel("Icon", line.transform, new Vector2(1, 0.5f), new Vector2(-46, 0), new Vector2(56, 56), Ink);
        icon.raycastTarget = false;
        item.icon_img = icon;
        var amount = TextLabels.Label("Amount", line.transform, "", 40, Ink);
        // Stretched over the line less 100, so 280 - 100 = 180 wide, and moved 46 left to clear
        // the icon on the right.
        amount.rectTransform.Place(Vector2.Zero, Vector2.One, new Vector2(-46, 0), new Vector2(-100, 0));
        // The amount is a number, so it reads left to right.
        amount.rightToLeft = false;
        item.count_Txt = amount;
        return item;
    }
}
