namespace Skyguard.Game.Data;

/// <summary>Authored data that checks itself after loading; each problem is reported with its field path.</summary>
public interface IValidated
{
    void Validate(DataCheck check);
}
