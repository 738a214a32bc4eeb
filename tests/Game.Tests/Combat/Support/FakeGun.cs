using Skyguard.Engine;

namespace Skyguard.Game.Tests.Combat;

/// <summary>A mounted gun that writes every call into a journal, named by its slot.</summary>
internal sealed class FakeGun : IMountedGun
{
    readonly Journal journal;
    readonly string name;

    public FakeGun(GunMount mount, Journal journal)
    {
        this.journal = journal;
        name = "gun" + mount.slot;
    }

    public Transform? searchTargetPos { get; set; }

    public void SetData(string gunDataId) => journal.Add(name + " data " + gunDataId);

    public void FireDown() => journal.Add(name + " down");

    public void FireUp() => journal.Add(name + " up");

    public void ResetAmmo() => journal.Add(name + " reset");
}
