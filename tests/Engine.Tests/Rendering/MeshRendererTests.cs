/*
 * Checks which material a mesh renderer owns, how its world bounds are worked out and which
 * renderers the static `all` list holds. The tests create a HeadlessHost before any game object
 * and let `using` dispose it at the end, so objects live only as long as their test's host.
 */
using System.Numerics;
using Xunit;

namespace Skyguard.Engine.Tests;

public class MeshRendererTests
{
    [Fact]
    public void Reading_material_copies_a_shared_one_so_tints_stay_local()
    {
        using var host = new HeadlessHost();
        var shared = new Material("paint", Color.white);
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        a.sharedMaterial = shared;
        b.sharedMaterial = shared;
        // Reading `material` gives `a` a copy of its own, so the red lands on that copy. From then
        // on `a.sharedMaterial` returns the copy too, while `b` still holds the shared one.
        a.material.color = Color.red;
        Assert.Equal(Color.white, shared.color);
        Assert.Same(shared, b.sharedMaterial);
        Assert.Equal(Color.red, a.sharedMaterial.color);
        Assert.Same(a.material, a.material);
    }

    [Fact]
    public void Materials_are_never_empty()
    {
        using var host = new HeadlessHost();
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        // An empty array must still leave one non-null material to read back.
        r.materials = System.Array.Empty<Material>();
        Assert.Single(r.materials);
        Assert.NotNull(r.sharedMaterial);
    }

    [Fact]
    public void World_bounds_follow_the_transform()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("box");
        go.transform.position = new Vector3(10f, 0f, 0f);
        go.transform.localScale = new Vector3(2f, 1f, 1f);
        go.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = Primitives.Cube();
        VectorAssert.Near(new Vector3(10f, 0f, 0f), r.bounds.center);
        // The 2-unit x side now runs along z.
        VectorAssert.Near(new Vector3(1f, 1f, 2f), r.bounds.size);
    }

    [Fact]
    public void All_lists_enabled_renderers_on_active_objects()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a").AddComponent<MeshRenderer>();
        var b = new GameObject("b").AddComponent<MeshRenderer>();
        // The comparison is element by element, so creation order counts as well as membership.
        Assert.Equal(new[] { a, b }, MeshRenderer.all);
        // Two different ways out of the list: an inactive object and a disabled component. Only
        // `a` is brought back below, so `b` must stay out.
        a.gameObject.SetActive(false);
        b.enabled = false;
        Assert.Empty(MeshRenderer.all);
        a.gameObject.SetActive(true);
        Assert.Equal(new[] { a }, MeshRenderer.all);
    }
}
