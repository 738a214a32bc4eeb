/*
 * Places two or more colliders in a headless world, advances physics step by step and checks which
 * contacts the listeners wrote down. A test opens a host with a 0.02 second step, empties the
 * static TriggerLog.Entries, builds its objects and then steps. The clearing matters because the
 * list belongs to the class and outlives a host. Most path tests use Pair to build the objects and
 * Walk to move the probe, and they read the result as "self>other" strings, so the two directions
 * of a contact are counted separately.
 */
using System.Numerics;
using Xunit;
using static Skyguard.Engine.Tests.Shapes;

namespace Skyguard.Engine.Tests;

/// <summary>Trigger contacts: reported once when two colliders start to overlap, to both sides.</summary>
public class TriggerContactTests
{
    /// <summary>
    /// Ten units from the target at the origin, far beyond the reach of either shape.
    /// </summary>
    static readonly Vector3 Away = V(0, 0, -10);
    /// <summary>
    /// With a probe radius of 0.5 and a target sphere of radius 1, a centre distance of 0.8 is well
    /// under the 1.5 needed to overlap; the point also lies inside the turned 2-unit box.
    /// </summary>
    static readonly Vector3 Inside = V(0, 0, 0.8f);

    /// <summary>Moves the probe along a path, one physics step per letter: I inside the target, O away from it.</summary>
    static void Walk(HeadlessHost host, Collider probe, string path)
    {
        foreach (var place in path)
        {
            probe.transform.position = place == 'I' ? Inside : Away;
            host.Step();
        }
    }

    static (Collider probe, Collider target) Pair(bool probeTrigger, bool targetTrigger, string targetShape = "box")
    {
        var probe = Sphere(Away, 0.5f, "probe", trigger: probeTrigger);
        probe.gameObject.AddComponent<TriggerLog>();
        Collider target = targetShape == "box"
            ? Box(V(0, 0, 0), V(2, 2, 2), V(0, 30, 0), "target", trigger: targetTrigger)
            : Sphere(V(0, 0, 0), 1f, "target", trigger: targetTrigger);
        target.gameObject.AddComponent<TriggerLog>();
        return (probe, target);
    }

    [Theory]
    [InlineData("I", 1)]
    [InlineData("IIII", 1)]
    [InlineData("OIIIO", 1)]
    [InlineData("IOI", 2)]
    [InlineData("IIOOIIOI", 3)]
    [InlineData("OOOO", 0)]
    public void Each_entry_is_reported_once_to_both_sides(string path, int entries)
    {
        // One trigger of the two is enough, whichever side carries it, and two triggers also
        // report only once per side.
        foreach (var (probeTrigger, targetTrigger, shape) in new[] { (true, false, "box"), (false, true, "box"), (true, true, "sphere"), (true, false, "sphere") })
        {
            using var host = new HeadlessHost(0.02f);
            // Needed on each pass, not just once per test, or the counts of the previous
            // combination would be added to this one.
            TriggerLog.Entries.Clear();
            var (probe, _) = Pair(probeTrigger, targetTrigger, shape);

            Walk(host, probe, path);

            Assert.Equal(entries, TriggerLog.Count("probe", "target"));
            Assert.Equal(entries, TriggerLog.Count("target", "probe"));
        }
    }

    /// <summary>
    /// Enters twice with neither collider marked as a trigger, so the overlap itself must not be
    /// enough to call the listeners.
    /// </summary>
    [Fact]
    public void Two_solid_colliders_report_nothing()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var (probe, _) = Pair(false, false);
        Walk(host, probe, "OIOI");
        Assert.Empty(TriggerLog.Entries);
    }

    [Theory]
    [InlineData("probe collider disabled")]
    [InlineData("target collider disabled")]
    [InlineData("probe object inactive")]
    public void A_collider_that_is_off_reports_nothing_until_it_is_back_on(string how)
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var (probe, target) = Pair(true, false);
        void Set(bool on)
        {
            switch (how)
            {
                case "probe collider disabled": probe.enabled = on; break;
                case "target collider disabled": target.enabled = on; break;
                default: probe.gameObject.SetActive(on); break;
            }
        }

        Set(false);
        Walk(host, probe, "III");
        Assert.Empty(TriggerLog.Entries);

        Set(true);
        Walk(host, probe, "II");
        Assert.Equal(1, TriggerLog.Count("probe", "target"));
        Assert.Equal(1, TriggerLog.Count("target", "probe"));
    }

    [Fact]
    public void A_disabled_listener_hears_nothing_while_the_other_side_does()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var (probe, _) = Pair(true, false);
        // Only the probe's listener is off, its collider stays on, so the target must still
        // receive its half of the contact.
        probe.GetComponent<TriggerLog>()!.enabled = false;
        Walk(host, probe, "I");
        Assert.Equal(new[] { "target>probe" }, TriggerLog.Entries);
    }

    [Fact]
    public void No_contacts_while_time_stands_still()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var (probe, _) = Pair(true, false);
        // One normal step with the probe away, so the later contact can only come from the move
        // made while time is stopped.
        host.Step();
        Time.timeScale = 0f;
        probe.transform.position = Inside;
        host.Step(20);
        Assert.Empty(TriggerLog.Entries);

        // The overlap was not lost during the 20 frozen steps: the first running step reports it,
        // one entry per side.
        Time.timeScale = 1f;
        host.Step();
        Assert.Equal(2, TriggerLog.Entries.Count);
    }

    /// <summary>
    /// All three colliders sit around the same origin and overlap, and two are triggers. The box
    /// and sphere share an object, while the rotor's sphere belongs to a child under the same
    /// Rigidbody, so both exclusions are exercised.
    /// </summary>
    [Fact]
    public void Colliders_of_one_object_or_one_body_do_not_touch_each_other()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var helicopter = new GameObject("helicopter");
        helicopter.AddComponent<Rigidbody>().isKinematic = true;
        helicopter.AddComponent<TriggerLog>();
        helicopter.AddComponent<BoxCollider>().size = V(4, 2, 8);
        helicopter.AddComponent<SphereCollider>().isTrigger = true;
        var rotor = new GameObject("rotor", helicopter.transform);
        rotor.AddComponent<SphereCollider>().radius = 3f;
        rotor.GetComponent<SphereCollider>()!.isTrigger = true;
        rotor.AddComponent<TriggerLog>();
        host.Step(3);
        Assert.Empty(TriggerLog.Entries);
    }

    /// <summary>
    /// The unit has the body but no collider of its own. A contact on the hull is delivered to the
    /// hull and also to the unit, while the shell is told about the hull, the collider it really
    /// touched.
    /// </summary>
    [Fact]
    public void The_bodys_object_hears_contacts_of_its_child_colliders()
    {
        using var host = new HeadlessHost(0.02f);
        TriggerLog.Entries.Clear();
        var unit = new GameObject("unit");
        unit.AddComponent<Rigidbody>().isKinematic = true;
        unit.AddComponent<TriggerLog>();
        var hull = new GameObject("hull", unit.transform);
        hull.AddComponent<BoxCollider>();
        hull.AddComponent<TriggerLog>();
        var shell = Sphere(V(0, 0, 0.7f), 0.5f, "shell", trigger: true);
        shell.gameObject.AddComponent<TriggerLog>();

        host.Step();

        Assert.Equal(1, TriggerLog.Count("hull", "shell"));
        Assert.Equal(1, TriggerLog.Count("unit", "shell"));
        Assert.Equal(1, TriggerLog.Count("shell", "hull"));
        Assert.Same(unit.GetComponent<Rigidbody>(), hull.GetComponent<BoxCollider>()!.attachedRigidbody);
    }

    [Fact]
    public void A_contact_that_throws_is_logged_and_the_others_still_arrive()
    {
        using var host = new HeadlessHost(0.02f) { AllowExceptions = true };
        TriggerLog.Entries.Clear();
        var (probe, target) = Pair(true, false);
        // Sits beside the probe's own TriggerLog, so the test covers a listener on the same object
        // as well as the one on the other side.
        probe.gameObject.AddComponent<Thrower>();
        Walk(host, probe, "I");
        Assert.Single(host.Exceptions);
        Assert.Equal(1, TriggerLog.Count("target", "probe"));
        Assert.Equal(1, TriggerLog.Count("probe", "target"));
        _ = target;
    }

    /// <summary>
    /// Fails on every contact it receives, which gives the host exactly one exception for one
    /// entry.
    /// </summary>
    sealed class Thrower : Component
    {
        protected override void OnTriggerEnter(Collider other) => throw new System.InvalidOperationException("boom");
    }
}
