/// <summary>What the flight asks of a gun mounted on the player's model.</summary>
public interface IMountedGun
{
    /// <summary>The weapon type, by its gun data id.</summary>
    void SetData(string gunDataId);

    /// <summary>The aim point: the HUD's cross-hair.</summary>
    Transform? searchTargetPos { get; set; }

    void FireDown();

    void FireUp();

    /// <summary>Full reload.</summary>
    void ResetAmmo();
}
