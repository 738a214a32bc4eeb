/// <summary>The page that sells one power-up offer, opened from the HUD's power-up buttons.</summary>
public interface IPowerUpOfferPage
{
    void Show(Config.Item _item);
}
