namespace Orvane.system;

// What the icon shows: its picture and the share's amount, at its point on the screen.
public sealed partial class ItemRewardShower
{
    public Text? count_txt;
    public Image? icon_img;

    partial void Place(Vector3 point)
    {
        var rect = GetComponent<RectTransform>();
        if (rect is not null) rect.SetScreenPosition(new Vector2(point.X, point.Y));
        else transform.position = point;
    }

    partial void ShowPicture(Picture? picture)
    {
        if (icon_img is null || picture is null) return;
        picture.ApplyTo(icon_img);
        icon_img.SetNativeSize();
    }

    partial void ShowLabel(string text)
    {
        if (count_txt is not null) count_txt.text = text;
    }
}
