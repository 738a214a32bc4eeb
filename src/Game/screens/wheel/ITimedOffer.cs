namespace Orvane.system;

/// <summary>A page the menu offers on a timer (the lucky wheel, the timed event): readied once, opened by its button.</summary>
public interface ITimedOffer
{
    void Init();

    void Show();
}
