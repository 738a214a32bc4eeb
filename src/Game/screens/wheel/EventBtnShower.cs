using Skyguard.Engine;

namespace Orvane.system;

/// <summary>The menu's button to the timed event: opens it and shows "آماده" or the time to the next period.</summary>
public sealed class EventBtnShower : Component
{
    public ButtonController? spiner_btn;
    public Text? timer_txt;
    public CustomEvent? customEvent;

    protected override void Start()
    {
        if (customEvent is null) return;
        if (spiner_btn is not null) spiner_btn.onClick = customEvent.Show;
        customEvent.Init();
    }

    protected override void LateUpdate()
    {
        if (customEvent is null || timer_txt is null) return;
        timer_txt.text = customEvent.state == CustomEvent.State.Wait ? customEvent.timer?.TimeRemindStr ?? "" : "آماده";
    }
}
