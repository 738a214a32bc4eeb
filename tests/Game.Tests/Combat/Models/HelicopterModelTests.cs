/*
 * Checks that the helicopters in the catalogue build into complete models: data, gun mounts,
 * rotors and a small number of draws. Helicopters supplies the names as theory rows, and Build
 * starts the flight world, looks the name up and instantiates its template. A new catalogue entry
 * is therefore covered by the theories without a change here. A host must exist before Build is
 * called.
 */
using System.Linq;
using Skyguard.Engine;
using Xunit;

namespace Skyguard.Game.Tests.Combat.Models;

public sealed class HelicopterModelTests
{
    public static TheoryData<string> Helicopters()
    {
        var names = new TheoryData<string>();
        // xUnit asks for these rows before a test body has created its host, so the names are read
        // straight from the data file.
        foreach (var h in Skyguard.Game.Data.GameData.Load<HelicopterCatalogue>(HelicopterCatalogue.File).helicopters) names.Add(h.name);
        return names;
    }

    static (Helicopter model, HelicopterData data) Build(string name)
    {
        FlightWorld.Start();
        var data = HelicopterCatalogue.Load().Find(name)!;
        var model = Templates.Instantiate(data.helicopter)!.GetComponent<Helicopter>()!;
        return (model, data);
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Each_helicopter_builds_its_model_with_three_armed_mounts(string name)
    {
        using var host = new HeadlessHost();
        var (model, data) = Build(name);

        // Same compares references: the model must hold the catalogue's own entry, not an equal
        // copy.
        Assert.Same(data, model.data);
        Assert.Same(model.transform.GetChild(0), model.root);
        // Sorted by slot so that the gun ids below line up with slots 1, 2 and 3 whatever the
        // order in the hierarchy.
        var mounts = model.GetComponentsInChildren<GunMount>().OrderBy(m => m.slot).ToArray();
        Assert.Equal([1, 2, 3], mounts.Select(m => m.slot));
        Assert.Equal([data.gun_01, data.gun_02, data.gun_03], mounts.Select(m => m.gunDataId));
        Assert.All(mounts, m =>
        {
            Assert.NotEmpty(m.muzzles);
            // The pitch pivot hangs under the yaw pivot and the muzzles under the pitch pivot, so
            // turning either one carries the muzzles along.
            Assert.True(m.pitchPivot!.IsChildOf(m.yawPivot!));
            Assert.All(m.muzzles, muzzle => Assert.True(muzzle.IsChildOf(m.pitchPivot)));
        });
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void Starting_the_engine_swaps_the_still_rotors_for_spinning_ones(string name)
    {
        using var host = new HeadlessHost();
        var (model, _) = Build(name);
        Assert.True(model.rotor_obj!.activeSelf && model.rotorMini_obj!.activeSelf);
        Assert.False(model.rotor_Motion!.activeSelf || model.rotorMini_Motion!.activeSelf);
        Assert.False(model.rototAni_01!.enabled || model.rototAni_02!.enabled);

        model.StartEngine();
        // Taken after the start but before any frame, so a difference below comes from the three
        // steps and not from switching the rotors over.
        var before = (model.rotor_Motion.transform.localRotation, model.rotorMini_Motion.transform.localRotation);
        host.Step(3);

        Assert.False(model.rotor_obj.activeSelf || model.rotorMini_obj.activeSelf);
        Assert.True(model.rotor_Motion.activeSelf && model.rotorMini_Motion.activeSelf);
        Assert.NotEqual(before.Item1, model.rotor_Motion.transform.localRotation);
        Assert.NotEqual(before.Item2, model.rotorMini_Motion.transform.localRotation);
    }

    [Theory]
    [MemberData(nameof(Helicopters))]
    public void A_flying_helicopter_draws_in_a_handful_of_calls(string name)
    {
        using var host = new HeadlessHost();
        var (model, _) = Build(name);
        model.StartEngine();

        // Still and spinning rotors are both part of the model, so only renderers that are active
        // and enabled are counted.
        var drawn = model.GetComponentsInChildren<MeshRenderer>().Count(r => r.isActiveAndEnabled);

        // The lower bound catches a model that draws next to nothing, the upper one a model split
        // into too many meshes.
        Assert.InRange(drawn, 3, 8);
    }

    [Fact]
    public void The_two_airframes_differ()
    {
        using var host = new HeadlessHost();
        var catalogue = HelicopterCatalogue.Load();
        // Relies on the catalogue's order: entry 0 is the scout and entry 1 the attack helicopter.
        // Swapping them in the data would fail the length check below.
        var (scout, _) = Build(catalogue.helicopters[0].name);
        var (attack, _) = Build(catalogue.helicopters[1].name);

        // Only the root's own mesh is measured, so rotors and guns on child objects do not affect
        // the sizes.
        var a = scout.root!.gameObject.GetComponent<MeshRenderer>()!.mesh!;
        var b = attack.root!.gameObject.GetComponent<MeshRenderer>()!.mesh!;
        Assert.NotEqual(a.bounds.size, b.bounds.size);
        Assert.True(b.bounds.size.Z > a.bounds.size.Z, "the attack helicopter is the longer one");
    }
}
