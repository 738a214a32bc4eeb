using System;

/// <summary>The message box of the current scene: a text, a submit button and an optional cancel button.</summary>
public class MessageController : Component
{
    public static MessageController? instance;

    public GameObject? panel;
    public Text? message_txt;
    public Button? submit_btn;
    public Button? cancel_btn;

    Action? hide;
    readonly DialogCover cover = new();

    protected override void Awake()
    {
        instance = this;
        Hide();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Opens the box. Submit hides it first (unless <paramref name="_allowHideSubmit"/> is false) and then
    /// runs <paramref name="_submitAction"/>; cancel, shown only with a cancel action, runs it and then hides.
    /// </summary>
    public void Show(string _message, Action _submitAction, bool _allowHideSubmit = true, Action? _cancelAction = null)
    {
        hide ??= Hide;
        panel?.SetActive(true);
        if (panel is not null) cover.Cover(panel.transform);
        if (message_txt is not null) message_txt.text = _message ?? "";
        if (submit_btn is not null)
        {
            submit_btn.onClick.RemoveAllListeners();
            if (_allowHideSubmit) submit_btn.onClick.AddListener(hide);
            if (_submitAction is not null) submit_btn.onClick.AddListener(_submitAction);
        }
        if (cancel_btn is null) return;
        if (_cancelAction is null)
        {
            cancel_btn.gameObject.SetActive(false);
            return;
        }
        cancel_btn.gameObject.SetActive(true);
        cancel_btn.onClick.RemoveAllListeners();
        cancel_btn.onClick.AddListener(_cancelAction);
        cancel_btn.onClick.AddListener(hide);
    }

    public void Hide()
    {
        panel?.SetActive(false);
        cover.Uncover();
    }
}
