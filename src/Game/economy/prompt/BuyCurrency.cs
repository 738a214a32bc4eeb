using System;
using Orvane.Helper.Singleton;

namespace Orvane.system;

/// <summary>
/// The prompt a screen opens when the player lacks currency: a heading, a message, optionally a price,
/// accept and decline. The game is paused while it is open; closing it puts back the time scale it found.
/// </summary>
public sealed class BuyCurrency : SingletonResurces<BuyCurrency>
{
    public GameObject? root;
    public Text? header_txt;
    public Text? title_txt;
    public ButtonController? yes_btn;
    public ButtonController? no_btn;

    /// <summary>Content of the plain form.</summary>
    public GameObject? normalObj;

    /// <summary>Content of the form with a price.</summary>
    public GameObject? priceBuyObj;

    public CurrencyGroupShower_Item? price;

    /// <summary>The time scale before the prompt opened.</summary>
    public float cashTimeScale = 1;

    bool open;
    readonly DialogCover cover = new();

    public bool isOpen => open;

    protected override void Awake()
    {
        base.Awake();
        if (!open) root?.SetActive(false);
    }

    /// <summary>The plain form: accept runs <paramref name="yes"/> and closes, decline closes and runs <paramref name="no"/>.</summary>
    public void Show(string title, string text, Action? yes, Action? no = null)
    {
        Fill(title, text, yes, no);
        normalObj?.SetActive(true);
        priceBuyObj?.SetActive(false);
        Open();
    }

    /// <summary>The form with a price shown under the message.</summary>
    public void Show(string title, string text, CurrencyManager.CurrencyNeeded price, Action? yes, Action? no = null)
    {
        Fill(title, text, yes, no);
        normalObj?.SetActive(false);
        priceBuyObj?.SetActive(true);
        if (price is not null) this.price?.Show(price);
        Open();
    }

    /// <summary>Closes the prompt and puts back the time scale it found.</summary>
    public void Hide()
    {
        root?.SetActive(false);
        cover.Uncover();
        if (!open) return;
        open = false;
        Time.timeScale = cashTimeScale;
    }

    void Fill(string title, string text, Action? yes, Action? no)
    {
        if (header_txt is not null) header_txt.text = title ?? "";
        if (title_txt is not null) title_txt.text = text ?? "";
        if (yes_btn is not null) yes_btn.onClick = () => Close(yes, first: true);
        if (no_btn is not null) no_btn.onClick = () => Close(no, first: false);
    }

    // Accept runs the caller's action before closing, decline after; the prompt closes even if the action fails.
    void Close(Action? action, bool first)
    {
        if (!open) return;
        try
        {
            if (first) action?.Invoke();
        }
        finally
        {
            Hide();
        }
        if (!first) action?.Invoke();
    }

    void Open()
    {
        // Opened again while open: the time scale to restore is still the one found the first time.
        if (!open) cashTimeScale = Time.timeScale;
        open = true;
        Time.timeScale = 0;
        root?.SetActive(true);
        if (root is not null) cover.Cover(root.transform);
    }
}
