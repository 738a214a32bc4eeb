/// <summary>What the flight and the units ask of the in-flight HUD.</summary>
public interface ICombatHud
{
    /// <summary>The on-screen stick's direction, x and y in −1..1 (z is 0).</summary>
    Vector3 GetJoyStick();

    /// <summary>Gives the HUD's gun buttons the helicopter's three guns.</summary>
    void InitGun();

    /// <summary>Arranges the controls for the control mode.</summary>
    void SetLayout(HelicopterController.TypeMove type);

    /// <summary>The player's health bar at <paramref name="value"/> (0..1), with the hit flash when <paramref name="hit"/>.</summary>
    void SetProgesBar(float value, bool hit);

    /// <summary>The tilt mode's calibration read-out.</summary>
    void ShowSensorText(string text);

    /// <summary>The lock marker over a target.</summary>
    void ShowTarget(Transform target);

    void HideTarget();

    /// <summary>A free floating health bar from the HUD's pool.</summary>
    IHpBar? GetHpShower();
}
