/// <summary>The main menu's settings panel: applies the stored volumes and frame rate when the menu starts, and shows itself.</summary>
public interface IMenuSetting
{
    void Init();

    void Show();
}

/// <summary>The main menu's contact panel.</summary>
public interface IMenuContact
{
    void Show();
}

/// <summary>The main menu's rating page, shown whatever its own count says.</summary>
public interface IMenuRate
{
    void ShowForce();
}
