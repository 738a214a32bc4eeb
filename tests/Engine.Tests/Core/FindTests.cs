/*
 * Checks searches by type, by name and through the object hierarchy, above all how they treat
 * inactive objects. Type searches skip objects that are inactive, whether by themselves or through
 * a parent, unless includeInactive is passed. Lookups by name or by path find them regardless.
 */
using Xunit;

namespace Skyguard.Engine.Tests;

public class FindTests
{
    sealed class Marker : Component { }

    [Fact]
    public void Find_by_type_includes_inactive_only_when_asked()
    {
        using var host = new HeadlessHost();
        new GameObject("on").AddComponent<Marker>();
        var off = new GameObject("off");
        off.AddComponent<Marker>();
        off.SetActive(false);
        Assert.Single(EngineObject.FindObjectsOfType<Marker>());
        Assert.Equal(2, EngineObject.FindObjectsOfType<Marker>(includeInactive: true).Count);
        Assert.Same(off, GameObject.Find("off"));
    }

    [Fact]
    public void Find_by_type_into_a_list_empties_it_first_and_fills_it_as_the_plain_search_does()
    {
        using var host = new HeadlessHost();
        var on = new GameObject("on").AddComponent<Marker>();
        var off = new GameObject("off");
        var hidden = off.AddComponent<Marker>();
        off.SetActive(false);
        var stale = new GameObject("stale").AddComponent<Marker>();
        // The list starts with two stale entries, so a search that appended instead of clearing
        // would show them.
        var found = new System.Collections.Generic.List<Marker> { stale, stale };
        EngineObject.Destroy(stale.gameObject);
        // Destruction takes effect at the end of a frame, so a step is needed before the search
        // can miss the stale object.
        host.Step(1);

        EngineObject.FindObjectsOfType(found);
        Assert.Equal([on], found);
        EngineObject.FindObjectsOfType(found, includeInactive: true);
        Assert.Equal([on, hidden], found);
    }

    [Fact]
    public void Components_in_children_and_parents()
    {
        using var host = new HeadlessHost();
        var root = new GameObject("root");
        var mid = new GameObject("mid", root.transform);
        var leaf = new GameObject("leaf", mid.transform);
        var marker = leaf.AddComponent<Marker>();
        Assert.Same(marker, root.GetComponentInChildren<Marker>());
        // Switching off the middle object hides the leaf's marker too, although the leaf itself
        // was not touched.
        mid.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        root.AddComponent<Recorder>();
        Assert.NotNull(leaf.GetComponentInParent<Recorder>(includeInactive: true));
        Assert.Same(leaf.transform, root.transform.Find("mid/leaf"));
    }
}
