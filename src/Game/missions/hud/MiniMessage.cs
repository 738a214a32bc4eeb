/// <summary>The HUD's short message strip.</summary>
public sealed class MiniMessage : Component
{
    public Text? message_txt;
    public Animator? ani;

    public void Show(string title)
    {
        // Text and animator are independent: with either one missing, the other still responds.
        if (message_txt is not null) message_txt.text = title;
        ani?.Play("Show");
    }
}
